namespace Orbvale.Game;

/// <summary>Fires two special items that were swapped together, and waits for the blast.</summary>
public sealed class CombineBombLogic() : CascadeState("COMBINE")
{
    public override void Exit() => Blocks.ClearSwapBlock();

    protected override void Begin() => Blocks.ActiveCombine();

    protected override void Step()
    {
        CreateEarnedItems();
        if (!Board.IsBombing() && AnimationManager.AnimCount == 0)
            ChangeTo(new ItemCreateLogic());
    }
}
