/*
 * Counts hits down to its last hit point, then fires lightning instead of breaking. SidePop and
 * BombPop hand over to ActiveAbility at that point, which starts the Fire routine. Fire picks its
 * targets, sends the bolts through Strike, waits for the lightning to finish and restores full hit
 * points.
 */
namespace Orbvale.Game;

/// <summary>The jellyfish: in place of breaking, it strikes three pieces into line bombs and charges up again.</summary>
public sealed class ObBombCreator : ObstacleBlock
{
    public const int FullHP = 4;

    private const int Bolts = 3;
    private const float PauseSeconds = 0.2f;
    private const float BoltGapSeconds = 0.01f;
    private const float BoltTravelSeconds = 0.42f;

    /// <summary>
    /// HP is refilled only at the end of Fire, so hits that arrive meanwhile reach ActiveAbility
    /// again, and this flag stops them from starting a second volley.
    /// </summary>
    private bool isActive;

    public override void SidePop(EColor color, EDirection direction)
    {
        // With one point lost per hit, three hits take it from 4 to 1, and the fourth fires.
        if (HP > 1)
            base.SidePop(color, direction);
        else
            ActiveAbility();
    }

    public override void BombPop()
    {
        if (HP > 1)
            base.BombPop();
        else
            ActiveAbility();
    }

    public override void ActiveAbility()
    {
        // After the victory its line bombs would set it off again and again, and the clear sequence would not end.
        if (isActive || Tile == null || StageManager.Instance.VictoryLogicShow)
            return;

        isActive = true;
        AnimationManager.RainbowCount++;
        StartRoutine(Fire());
    }

    public override void Clear()
    {
        isActive = false;
        base.Clear();
    }

    private IEnumerator<Wait> Fire()
    {
        var targets = new GameBlock?[Bolts];
        for (int i = 0; i < Bolts; i++)
            targets[i] = BlockManager.Instance.GetRandomNormalBlockOrNull();
        SetAnimTrigger("Active");
        yield return Wait.Seconds(PauseSeconds);

        List<Node> bolts = [];
        foreach (var target in targets)
        {
            // Targets are drawn before the pause, so one may be missing or have left its cell by
            // now. It is skipped, not replaced, and fewer bolts fly.
            if (target?.Tile == null)
                continue;

            if (Strike(target) is { } bolt)
                bolts.Add(bolt);
            yield return Wait.Seconds(BoltGapSeconds);
        }

        // Strike raises this count per bolt. The bolts go back to the pool only after it has
        // returned to 0.
        yield return Wait.Until(() => RainbowLightningCount == 0);
        yield return Wait.Seconds(PauseSeconds);

        bolts.ForEach(bolt => DynamicObjectPool.Instance.PoolObject(bolt, false));
        HP = FullHP;
        ApplySprite();
        SetAnimTrigger("Recovery");
        isActive = false;
        AnimationManager.RainbowCount--;
    }

    private Node? Strike(GameBlock target)
    {
        if (DynamicObjectPool.Instance.GetObjectForType("Rainbow_LineRenderer", false) is not { } bolt)
            return null;

        bolt.SetParent(Node);
        bolt.Position = default;
        // Counted only once the pool has supplied a bolt; otherwise Fire would wait for lightning
        // that was never sent.
        RainbowLightningCount++;
        var line = bolt.Require<LightningLine>();
        line.SetBossBlock(this, target, EID.VERTICAL);
        line.RendererSetting(Node, target.Node, BoltTravelSeconds);
        return bolt;
    }
}
