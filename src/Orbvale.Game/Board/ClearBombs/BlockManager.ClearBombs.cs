namespace Orbvale.Game;

// The board's side of a cleared stage: spare moves become line bombs, and waves set off every item that is left.
public sealed partial class BlockManager
{
    private const int SpareMoveScore = 1500;
    private const float FireworkSeconds = 0.4f;

    private static readonly Local<int> Fireworks = new();

    /// <summary>The waves started in this stage.</summary>
    private int clearBombCount;

    /// <summary>Fireworks in flight.</summary>
    public static int FireworkCount { get => Fireworks.Value; set => Fireworks.Value = value; }

    /// <summary>Pays for one spare move, and sends a firework that makes a line bomb of a plain block.</summary>
    public void CreateChangeBlockMissile(Node start)
    {
        StageManager.Instance.AddScore(SpareMoveScore);
        var candidates = InWindow(static block => block.ID == EID.NORMAL);
        if (candidates.Count == 0)
            return;

        int index = Rng.Range(0, candidates.Count);
        var target = candidates[index];
        target.Setting(target.Color, index % 2 == 0 ? EID.HORIZONTAL : EID.VERTICAL, 1, 0);

        var firework = DynamicObjectPool.Instance.Take<Moving>("RemainMoveParticle", onlyPooled: true);
        FireworkCount++;
        var handle = new BlockHandle(target);
        firework.StartAnim(start, target.Node, () => LandFirework(firework, handle.Block), FireworkSeconds);
    }

    /// <summary>Starts the next wave: one colour bomb, and one more of the other items than the wave before.</summary>
    public void ShowClearBomb()
    {
        clearBombCount++;
        StartRoutine(RunClearWave());
    }

    /// <summary>Whether the play window holds an item for another wave.</summary>
    public bool IsActiveBomb() => InWindow(static block => IsWaveItem(block) || block.ID == EID.COLOR_BOMB).Count > 0;

    private static bool IsWaveItem(GameBlock block) =>
        block.ID is EID.HORIZONTAL or EID.VERTICAL or EID.RHOMBUS or EID.X or EID.FISH;

    /// <summary>Any colour but orange.</summary>
    private static EColor DrawWaveColor() => (EColor)Rng.Range(0, (int)EColor.ORANGE);

    private static void LandFirework(Moving firework, GameBlock? target)
    {
        DynamicObjectPool.Instance.PoolObject(firework.Node, onlyPooled: true);
        FireworkCount = Math.Max(0, FireworkCount - 1);

        // A cascade may have taken the block while the firework flew.
        if (target == null)
            return;

        target.ApplySprite();
        ShowItemSparkle(target.Node.WorldPosition);
    }

    private static void ShowItemSparkle(Vector2 worldPosition) =>
        DynamicObjectPool.Instance.GetObjectForType("Particle_ChangeItem", onlyPooled: false)?.WorldPosition = worldPosition;

    private IEnumerator<Wait> RunClearWave()
    {
        ClearSwapBlock();
        if (InWindow(static block => block.ID == EID.COLOR_BOMB) is { Count: > 0 } colorBombs)
            Rng.Rules.Pick(colorBombs).Tile?.RegisterCombinePop(ECombine.RAINBOW_NORMAL, DrawWaveColor());
        yield return AnimationManager.UntilIdle;

        var items = InWindow(IsWaveItem);
        if (items.Count >= clearBombCount)
            items = [.. Enumerable.Range(0, clearBombCount).Select(_ => Rng.Rules.Pick(items))];

        // An item may be drawn twice, or have gone up with an earlier one.
        foreach (var item in items.Where(static item => item.Tile != null))
            item.Pop(true);

        LogicManager.Instance.ChangeLogicState(new PopLogic());
    }

    private List<GameBlock> InWindow(Predicate<GameBlock> match) => blockList.FindAll(block => match(block) && IsInWindow(block));
}
