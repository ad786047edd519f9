namespace Orbvale.Game;

/// <summary>The registry of the blocks on the board, and the rules that look at many of them at once.</summary>
public sealed partial class BlockManager : Singleton<BlockManager>
{
    private readonly List<GameBlock> blockList = [];

    /// <summary>Every live block, in the order of its making.</summary>
    public IReadOnlyList<GameBlock> Blocks => blockList;

    /// <summary>Prepares for a stage.</summary>
    public void Init()
    {
        RelicCoolTime1 = RelicCoolTime2 = 1;
        IsEndObstacleActive = true;
        FireworkCount = 0;
        autoTargetGetter.EndTurn();
    }

    /// <summary>Takes every block off the board and forgets all that was under way.</summary>
    public void Clear()
    {
        StopAllRoutines();
        Node.KillTweens();
        ClearSwapBlock();
        ClearPopCondition();
        itemList.Clear();
        giftList.Clear();
        rainbowBoxList.Clear();
        foreach (var block in blockList.ToArray())
            block.Clear();
        foreach (var missile in Node.FindAll<AutoTargetBomb>())
            missile.Node.Destroy();
        blockList.Clear();
        autoTargetGetter.EndTurn();
        (combine, HasJamInCombine, SwapCount) = (ECombine.NONE, false, 0);
        clearBombCount = FireworkCount = 0;
    }

    /// <summary>
    /// A registered block object for that kind, not yet set to anything. Most callers want <see cref="CreateBlock"/>.
    /// </summary>
    public GameBlock? GetGameBlockOrNull(EID id)
    {
        var pool = DynamicObjectPool.Instance;
        string template = TemplateNameOf(id);
        if (pool.GetObjectForType(template, IsReused(template))?.Get<GameBlock>() is not { } block)
            return null;

        block.Init();
        blockList.Add(block);
        if (id is EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA && pool.GetObjectForType("TimeBombText", false) is { } counter)
        {
            counter.SetParent(block.Renderer.Node);
            counter.Position = Vector2.Zero;
            block.Timer = counter.Get<BombTimer>();
        }

        return block;
    }

    /// <summary>A block with its properties and its picture, which only lacks a cell.</summary>
    public GameBlock? CreateBlock(EID id, EColor color, int hp = 1, int etc = 0)
    {
        if (GetGameBlockOrNull(id) is not { } block)
            return null;
        block.Setting(color, id, hp, etc);
        block.SetProperty(DataContainer.Instance.GetObstacleDataOrNULL(id));
        block.ApplySprite();
        block.ShowOverlay();
        return block;
    }

    /// <summary>Makes a block and puts it straight onto the cell.</summary>
    public GameBlock? PlaceBlock(GameTile tile, EID id, EColor color, int hp = 1, int etc = 0)
    {
        var block = CreateBlock(id, color, hp, etc);
        block?.SetTile(tile);
        block?.SetTilePosition();
        return block;
    }

    public void RemoveBlockFromList(GameBlock block) => blockList.Remove(block);

    public Sprite? GetBlockSprite(EID id, EColor color, int hp) => SpriteContainer.GetSpriteOrNull(id, color, hp);

    /// <summary>Whether no block shuffles, slides or flies. Falling does not count.</summary>
    public bool IsMovingEnd() => !blockList.Exists(static block => block.IsMoving);

    /// <summary>Snaps every block onto its cell, when the board begins to wait for a move.</summary>
    public void SetBlockPosition()
    {
        foreach (var block in blockList)
            block.SetTilePosition();
        ResetFishPosition();
    }

    public List<GameBlock> GetBlocksToUseID(EID id) => blockList.FindAll(block => block.ID == id);

    public int GetCountToUseIDandPreview(EID id) => blockList.Count(block => block.ID == id && IsInWindow(block));

    public void HighlightOff()
    {
        foreach (var block in blockList)
            block.SetHighlight(false);
    }

    /// <summary>Whether the block stands on a cell of the part of the board that is being played.</summary>
    public static bool IsInWindow(GameBlock block) => block.Tile is { } tile && TileManager.Instance.IsPreViewTile(tile);

    /// <summary>The common obstacle serves many kinds, so each is made anew and none is kept.</summary>
    internal static bool IsReused(string template) => template != "bckObstacle";

    private static string TemplateNameOf(EID id) => id switch
    {
        _ when DataContainer.Instance.GetObstacleDataOrNULL(id) == null => "bckNormal",
        EID.OAK => "Dice",
        EID.BANDAGE => "Cloud",
        EID.GIFTBOX => "GiftBox",
        EID.CHAMELEON => "ChameleonBlock",
        EID.RELIC_IN_INVISIBLE_BOX => "bckIce",
        EID.GEAR_CORE => "GearCore",
        EID.ACTINIARIA => "Actiniaria",
        EID.CLAM => "Clam",
        EID.TURN_BOX => "TurnBox",
        EID.FIZZ => "bckBombBox",
        EID.DOUBLE => "bckDouble",
        EID.CONNECTION => "ObConnection",
        EID.CREATOR_LAVA => "bckLavaCreator",
        EID.CREATOR_BOMB => "ObBombCreator",
        EID.COIN_BOX => "bckCoinBox",
        _ => "bckObstacle",
    };
}
