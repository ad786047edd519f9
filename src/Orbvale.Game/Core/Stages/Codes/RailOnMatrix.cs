namespace Orbvale.Game;

/// <summary>A rail segment, and the way a stage object holds one: the colour is the power and the HP the rail kind.</summary>
public readonly record struct RailOnMatrix(Vector2Int matrix, RailProperty property)
{
    /// <summary>The highest track number whose code, with the remove flag, still fits the stage file's whole numbers.</summary>
    public const int MaxOrder = (int.MaxValue / ObjectEtcIdCode.Kinds - 1) / 10;

    public static RailOnMatrix Decode(StageObject rail) =>
        new(rail.Cell, new RailProperty((int)rail.Color, rail.ETC % 10 == 1, rail.ETC / 10, rail.HP));

    public StageObject Encode() =>
        new(matrix, EID.RAIL, (EColor)property.power, property.railKind, property.order * 10 + (property.isRemove ? 1 : 0));
}
