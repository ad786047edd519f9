namespace Orbvale.Game;

/// <summary>A link of a chain, and the way a stage object holds one.</summary>
public readonly record struct ConnectionOnMatrix(Vector2Int matrix, ConnectionProperty property)
{
    public static ConnectionOnMatrix Decode(StageObject link) =>
        new(link.Cell, new ConnectionProperty(link.HP, link.ETC / 100, (EOneWay)(link.ETC % 100)));

    public StageObject Encode() =>
        new(matrix, EID.CONNECTION, EColor.NONE, property.hp, property.order * 100 + (int)property.direction);
}
