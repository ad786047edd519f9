namespace Orbvale.Game;

/// <summary>One row of a special tile's table: what drops in, and its chance in percent.</summary>
public sealed record SpecialItemStatus(BlockInfo blockInfo, int persent);
