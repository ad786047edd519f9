namespace Orbvale.Game;

public partial class GameBlock
{
    private const float LightningInterval = 0.05f;
    private const float LightningPause = 0.2f;

    private bool isRainbowActive;

    /// <summary>The lightning lines from this block that have not faded yet.</summary>
    public int RainbowLightningCount { get; set; }

    /// <summary>Sends lightning to each of the blocks, and then pops them all and itself.</summary>
    public void StartRainbow(List<GameBlock> blocks, EID targetID, bool isJam)
    {
        if (isRainbowActive)
            return;
        isRainbowActive = true;
        Property.popProperty.Break = false;
        AnimationManager.RainbowCount++;

        // The manager runs the routine, which has to reach its end whatever becomes of this block.
        BlockManager.Instance.StartRoutine(RunRainbow(blocks.ConvertAll(block => new BlockHandle(block)), targetID, isJam));
    }

    public void SetEndLightning() => RainbowLightningCount = Math.Max(0, RainbowLightningCount - 1);

    /// <summary>
    /// Lightning has struck this block: if it is plain, it becomes that kind. A line bomb lies either way, by chance.
    /// </summary>
    public void SetIDWhenActiveRainbow(EID objectID)
    {
        if (ID != EID.NORMAL)
            return;
        bool isLineBomb = objectID is EID.HORIZONTAL or EID.VERTICAL;
        ID = !isLineBomb ? objectID : Rng.Range(0, 2) == 1 ? EID.VERTICAL : EID.HORIZONTAL;
        ApplySprite();
    }

    private IEnumerator<Wait> RunRainbow(List<BlockHandle> targets, EID targetID, bool isJam)
    {
        var self = new BlockHandle(this);
        List<Node?> effects = [Attach("RainbowAnim", Node)];
        RemoveOverlay();

        foreach (var handle in targets)
        {
            if (self.Block == null || handle.Block is not { } target)
                continue;
            effects.Add(SendLightning(target, targetID));
            yield return Wait.Seconds(LightningInterval);
        }

        yield return Wait.Until(() => self.Block == null || RainbowLightningCount == 0);
        yield return Wait.Seconds(LightningPause);

        effects.ForEach(static effect => effect?.Destroy());
        self.Block?.SpendColorBomb();
        foreach (var handle in targets)
        {
            if (isJam)
                handle.Block?.JamPop();
            handle.Block?.Pop(true);
        }

        BlockManager.Instance.EndCombine();
        AnimationManager.RainbowCount--;
    }

    private Node? SendLightning(GameBlock target, EID targetID)
    {
        var line = Attach("RainbowLineRenderers", Node);
        if (line?.Get<RainbowLineController>() is { } lightning)
        {
            RainbowLightningCount++;
            lightning.Init(this, targetID);
            lightning.SetTarget(target.Node, target);
        }

        return line;
    }

    private void SpendColorBomb()
    {
        ParticleManager.GetInstance?.ShowParticle(EID.COLOR_BOMB, EColor.NONE, 0, Node.WorldPosition);
        Tile?.RegisterFloorPop();
        LeaveBoard();
    }
}
