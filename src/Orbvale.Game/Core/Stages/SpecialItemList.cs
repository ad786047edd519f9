namespace Orbvale.Game;

/// <summary>The table of one special tile, in the order its rows are rolled.</summary>
public sealed record SpecialItemList(List<SpecialItemStatus> specialItemStatuses);
