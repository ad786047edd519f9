namespace Orbvale.Game;

public sealed partial class BlockManager
{
    private readonly AutoTargetGetter autoTargetGetter = new();

    /// <summary>Launches a fish, which the caller has counted in <see cref="AnimationManager.AutoTargetBombCount"/>.</summary>
    public void ActiveAutoTargetBomb(GameTile startTile, EColor color, ECombine combine)
    {
        bool isSpread = startTile.IsFreeJam();
        if (GetAutoTargetOrNull(isSpread) is not { } target
            || DynamicObjectPool.Instance.GetObjectForType("AutoTargetBomb", false)?.Get<AutoTargetBomb>() is not { } missile)
        {
            AnimationManager.AutoTargetBombCount--;
            return;
        }

        missile.Setting(startTile.GetWorldPosition(), color, combine, isSpread);
        missile.SetTarget(target);
    }

    /// <inheritdoc cref="AutoTargetGetter.Choose"/>
    public GameTile? GetAutoTargetOrNull(bool isSpread) => autoTargetGetter.Choose(blockList, isSpread);

    /// <summary>Lets fish choose the cells again that others have chosen.</summary>
    public void ResetFishPosition() => autoTargetGetter.EndTurn();

    /// <summary>Any uncovered plain block in the window.</summary>
    public GameBlock? GetRandomNormalBlockOrNull()
    {
        var plain = blockList.FindAll(block =>
            block.ID == EID.NORMAL && IsInWindow(block) && block.Tile!.GetTopBlockOrNull() == null);
        return plain.Count > 0 ? Rng.Rules.Pick(plain) : null;
    }
}
