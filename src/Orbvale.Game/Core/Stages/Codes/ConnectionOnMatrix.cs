namespace Orbvale.Game;

/// <summary>A link of a chain, and the way a stage object holds one.</summary>
public readonly record struct ConnectionOnMatrix(Vector2Int matrix, ConnectionProperty property)
{
    /// <summary>The highest chain number whose code, with any rope, still fits the stage file's whole numbers.</summary>
    public const int MaxOrder = (int.MaxValue / ObjectEtcIdCode.Kinds - (int)EOneWay.UP_TO_LEFT) / 100;

    public static ConnectionOnMatrix Decode(StageObject link) =>
        new(link.Cell, new ConnectionProperty(link.HP, link.ETC / 100, (EOneWay)(link.ETC % 100)));

    public StageObject Encode() =>
        new(matrix, EID.CONNECTION, EColor.NONE, property.hp, property.order * 100 + (int)property.direction);
}
