namespace Orbvale.Game;

/// <summary>The tables that special tiles roll on. A tile's extra value is the index of its table.</summary>
public sealed class SpecialTileItemList : Singleton<SpecialTileItemList>
{
    public List<SpecialItemList> specialItemLists = [];

    /// <summary>A new list of the table's rows, or null when there is no such table.</summary>
    public List<SpecialItemStatus>? GetSpecialItems(int index) =>
        specialItemLists.ElementAtOrDefault(index) is { } table ? [.. table.specialItemStatuses] : null;
}
