namespace Orbvale.Game;

/// <summary>One cell of the board: its place, its neighbours and the objects on it, at most one to a layer.</summary>
public sealed partial class GameTile : Component
{
    public readonly Tile tile = new();

    /// <summary>The objects on the cell, in the order they were placed.</summary>
    public readonly List<GameBlock> blocks = [];

    /// <summary>By <see cref="EDirection"/>; the entry for NONE stays empty.</summary>
    private readonly GameTile?[] connectTiles = new GameTile?[(int)EDirection.NONE + 1];

    private int bomingCount;

    public Vector2Int Matrix => tile.matrix;

    public ETileKind TileKind => tile.tileKind;

    public EDirection DropDirection => tile.dropDirection;

    /// <summary>Against gravity.</summary>
    public EDirection ReverseDirection { get; set; }

    /// <summary>Part of the playing field, where blocks can rest.</summary>
    public bool IsField => TileKind is not (ETileKind.VOID or ETileKind.LADDER);

    /// <summary>Already hit in this pop step.</summary>
    public bool IsDamagedThisTurn { get; set; }

    /// <summary>Takes part in the player's current swap.</summary>
    public bool IsSwap { get; set; }

    /// <summary>As a start cell, it rolls its new blocks on the table <see cref="SpecialTileValue"/>.</summary>
    public bool IsSpecialTile { get; set; }

    public int SpecialTileValue { get; set; } = -1;

    /// <summary>Relics that come to rest here are collected.</summary>
    public bool IsRelicTarget { get; set; }

    /// <summary>On a tunnel's exit, the cell where the tunnel begins.</summary>
    public GameTile? EntranceTile { get; private set; }

    /// <summary>On a tunnel's entrance, the cell where blocks come out.</summary>
    public GameTile? ExitTile { get; private set; }

    /// <summary>Counts the bombs that run on the cell: true adds one, false takes one away.</summary>
    public bool IsBombing
    {
        get => bomingCount > 0;
        set => bomingCount = Math.Max(0, bomingCount + (value ? 1 : -1));
    }

    /// <summary>The block that falls, swaps and matches.</summary>
    public GameBlock? NormalBlock => GetBlockOrNULL(EDepth.NORMAL);

    internal bool HasTopWall { get; set; }

    internal bool HasLeftWall { get; set; }

    public void Setting(Vector2Int matrix, ETileKind kind, EDirection dropDirection)
    {
        (tile.matrix, tile.tileKind, tile.dropDirection) = (matrix, kind, dropDirection);
        IsDamagedThisTurn = IsSideDrop = IsSwap = false;
        bomingCount = 0;
        if (dropDirection <= EDirection.DOWN)
            ReverseDirection = EDirection.DOWN - (int)dropDirection;
        ApplyImage();
    }

    /// <summary>The place on the board, in the space that blocks move in.</summary>
    public Vector2 GetPosition() => Node.Position;

    public Vector2 GetWorldPosition() => Node.WorldPosition;

    public void ConnectTile(GameTile neighbour, EDirection direction) => connectTiles[(int)direction] ??= neighbour;

    public GameTile? GetConnectTileOrNull(EDirection direction) => connectTiles[(int)direction];

    public void SetEntranceTunnel(GameTile entrance) => EntranceTile = entrance;

    public void SetExitTunnel(GameTile exit) => ExitTile = exit;

    /// <summary>Whether a wall stops a block that leaves this way. Anything but UP, DOWN and RIGHT counts as LEFT.</summary>
    public bool HasWall(EDirection direction) => direction switch
    {
        EDirection.UP => HasTopWall,
        EDirection.DOWN => GetConnectTileOrNull(direction) is { HasTopWall: true },
        EDirection.RIGHT => GetConnectTileOrNull(direction) is { HasLeftWall: true },
        _ => HasLeftWall,
    };

    /// <summary>Puts the object on the cell, in place of the one in its layer.</summary>
    public void AddBlock(GameBlock block)
    {
        if (GetBlockOrNULL(block.Property.depth) is { } replaced)
            blocks.Remove(replaced);
        blocks.Add(block);
    }

    public void RemoveBlock(GameBlock block) => blocks.Remove(block);

    public GameBlock? GetBlockOrNULL(EDepth depth)
    {
        foreach (var block in blocks)
        {
            if (block.Property.depth == depth)
                return block;
        }

        return null;
    }

    /// <summary>The cover: the object in the TOP layer.</summary>
    public GameBlock? GetTopBlockOrNull() => GetBlockOrNULL(EDepth.TOP);

    /// <summary>Whether everything on the cell is at rest and lets it take part in a match.</summary>
    public bool IsPopAble()
    {
        foreach (var block in blocks)
        {
            if (block.Property.popProperty is { AnotherPop: false, ColorPop: false } || block.IsMoving || block.IsDropMoving)
                return false;
        }

        return true;
    }

    public bool IsAntiBomb() => blocks.Exists(static block => block.Property.popProperty.AntiBomb);

    /// <summary>Whether something here keeps jam from spreading under it.</summary>
    public bool IsJamHateBlock() => blocks.Exists(static block => BlockManager.IsJamHater(block.ID));

    public override string ToString() => $"{TileKind} cell {Matrix}";
}
