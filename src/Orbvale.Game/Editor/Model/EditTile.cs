namespace Orbvale.Game;

/// <summary>One cell of the edit grid, with at most one object on each layer.</summary>
public sealed class EditTile(Vector2Int matrix)
{
    private readonly OrderedDictionary<EDepth, BlockInfo> blockDictionary = [];

    public Vector2Int Matrix => matrix;

    public ETileKind TileKind { get; set; } = ETileKind.VOID;

    public EDirection DropDirection { get; set; } = EDirection.DOWN;

    public TileCode Code => new(TileKind, DropDirection);

    /// <summary>Whether blocks can stand here.</summary>
    public bool IsField => TileKind is not (ETileKind.VOID or ETileKind.LADDER);

    /// <summary>The objects in the order they were placed.</summary>
    public IEnumerable<StageObject> Objects =>
        blockDictionary.Values.Select(block => new StageObject(matrix, block.ID, block.color, block.HP, block.ETC));

    public bool IsExistBlock(EDepth depth) => blockDictionary.ContainsKey(depth);

    /// <summary>False, with nothing changed, when the layer is taken.</summary>
    public bool InputBlock(EDepth depth, BlockInfo block) => blockDictionary.TryAdd(depth, block);

    public BlockInfo? PopBlockOrNull(EDepth depth) => blockDictionary.Remove(depth, out var block) ? block : null;

    public void Clear() => blockDictionary.Clear();
}
