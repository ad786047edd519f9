namespace Orbvale.Game;

public partial class GameBlock
{
    private const float ServantFlightTime = 0.22f;

    /// <summary>The blocks that are flying into this one.</summary>
    private readonly List<GameBlock> serventBlocks = [];

    private GameBlock? myMasterBlock;

    /// <summary>Becomes a special item in this pop step; bombs pass over it meanwhile.</summary>
    public bool IsMasterBlock { get; set; }

    /// <summary>The items that a matched group makes.</summary>
    public List<ItemBlockList> ItemCreateCheck(List<GameBlock> group) => new MatchShapes(group).Items();

    /// <summary>Marks the block to become that item, and queues the change.</summary>
    public void SetMasterBlock(EItem item)
    {
        IsMasterBlock = true;
        if (Tile != null)
            BlockManager.Instance.AddCreateItem(new ItemInfo(Color, KindOf(item), Tile.Matrix, this));
    }

    /// <summary>The block's part in the making of a special item: to become it, to fly into it, or just to pop.</summary>
    public virtual void ItemCreatePop(GameBlock masterBlock)
    {
        if (Tile is not { } tile)
            return;
        if (IsMasterBlock)
            PopInPlace(tile);
        else if (ID != EID.NORMAL)
            Pop(true);
        else if (tile.GetTopBlockOrNull() is { ID: EID.JAIL } jail)
            jail.Pop(true);
        else
            FlyInto(masterBlock);
    }

    private static EID KindOf(EItem item) => item switch
    {
        EItem.HORIZONTAL_BOMB => EID.HORIZONTAL,
        EItem.VERTICAL_BOMB => EID.VERTICAL,
        EItem.RHOMBUS_BOMB => EID.RHOMBUS,
        EItem.X_BOMB => EID.X,
        EItem.COLOR_BOMB => EID.COLOR_BOMB,
        EItem.FISH => EID.FISH,
        _ => throw new ArgumentOutOfRangeException(nameof(item), item, "No match makes this item."),
    };

    /// <summary>Does all that a pop does, but stays and scores nothing.</summary>
    private void PopInPlace(GameTile tile)
    {
        RemoveTimer();
        if (ID != EID.NORMAL)
            tile.RegisterBombPop(this);
        StageManager.Instance.CollectMission(ID, Color, Node, 0);
        tile.RegisterFloorPop();
        tile.RegisterSidePop(Color);
    }

    private void FlyInto(GameBlock master)
    {
        myMasterBlock = master;
        master.serventBlocks.Add(this);
        master.Node.SetAsLastSibling();
        IsMoving = true;
        ShowTrail();
        Node.MoveTo(master.Tile!.GetPosition(), ServantFlightTime).SetEase(Ease.Linear).OnComplete(OnEndServentMoving);
    }

    private void OnEndServentMoving()
    {
        var master = myMasterBlock;
        (myMasterBlock, IsMoving) = (null, false);
        RemoveTrail();
        master?.EndServentMoving(this);

        // One that did not pop, because its master is gone or its cell has had its hit, must not stay on top of another.
        SetTilePosition();
    }

    private void EndServentMoving(GameBlock servant)
    {
        if (!serventBlocks.Remove(servant))
            return;
        servant.Pop(false);
        if (serventBlocks.Count > 0)
            return;
        Sfx.BlockCreateItem.Play();
        SetAnimTrigger(BlockMotions.Item);
    }

    private void LeaveCreation()
    {
        myMasterBlock?.serventBlocks.Remove(this);
        serventBlocks.Clear();
        (myMasterBlock, IsMasterBlock) = (null, false);
    }
}
