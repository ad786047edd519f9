namespace Orbvale.Game;

// The obstacle turn, the opening of rainbow boxes and the queue of gifts.
public sealed partial class BlockManager
{
    private const float RailStartSeconds = 0.05f;

    private readonly List<BigObject> rainbowBoxList = [];
    private readonly OrderedDictionary<GameTile, BlockInfo> giftList = [];

    /// <summary>False while an obstacle turn or the opening of a rainbow box runs.</summary>
    public bool IsEndObstacleActive { get; private set; } = true;

    public void ActiveObstacle()
    {
        IsEndObstacleActive = false;
        StartRoutine(PlayObstacleTurn());
    }

    /// <summary>Opens the oldest broken rainbow box.</summary>
    public void ActiveRainbowBox()
    {
        IsEndObstacleActive = false;
        StartRoutine(OpenRainbowBox());
    }

    public bool IsRainbowBoxBroken() => rainbowBoxList.Count > 0;

    public void AddRainbowBox(BigObject bigObject) => rainbowBoxList.Add(bigObject);

    /// <summary>Queues a gift for the cell, unless it already has one.</summary>
    public void AddOpenBox(GameTile tile, BlockInfo info) => giftList.TryAdd(tile, info);

    /// <summary>Puts every queued gift on its cell, in place of a plain block that has fallen there meanwhile.</summary>
    public void CreateGiftBlock()
    {
        if (giftList.Count == 0)
            return;

        foreach (var (cell, gift) in giftList)
        {
            if (cell.NormalBlock is not (null or { ID: EID.NORMAL }))
                continue;

            ObstaclePlacement.Put(gift, cell)?.SetAnimTrigger(BlockMotions.Item);
            Sfx.GiftBoxOpen.Play();
        }

        giftList.Clear();
    }

    private IEnumerator<Wait> PlayObstacleTurn()
    {
        var board = TileManager.Instance;
        new ObstacleTurn(this).Play();
        yield return Wait.Until(static () => AnimationManager.AnimCount == 0);
        yield return Wait.NextFrame;

        if (board.MovingRail())
            yield return Wait.Seconds(RailStartSeconds);
        yield return Wait.Until(IsAtRest);

        board.MovingGear();
        yield return Wait.Until(IsAtRest);
        IsEndObstacleActive = true;

        bool IsAtRest() => IsMovingEnd() && board.IsRailEnd;
    }

    private IEnumerator<Wait> OpenRainbowBox()
    {
        var box = rainbowBoxList[0];
        rainbowBoxList.RemoveAt(0);
        TileManager.Instance.GetLeftTopBlockInBigObjOrNull(box)?.Tile?.RegisterCombinePop(ECombine.RAINBOW_RAINBOW, EColor.NONE);
        TileManager.Instance.BigClear(box);
        yield return Wait.Until(static () => AnimationManager.AnimCount == 0);
        IsEndObstacleActive = true;
    }
}
