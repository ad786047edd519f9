namespace Orbvale.Tools.Stages;

/// <summary>When two stages are too much alike.</summary>
internal static class Likeness
{
    /// <summary>Equal for stages with one board and the same kinds in the same places. Plain blocks go by colour.</summary>
    public static string Layout(StageMapData map)
    {
        var objects = map.Objects().Select(item => item.ID == EID.NORMAL ? $"{item.Color} at {item.Cell}" : $"{item}");
        return $"{string.Join(',', map.tiles)} {string.Join(',', objects.Order(StringComparer.Ordinal))}";
    }

    public static bool HaveOneShape(StageMapData a, StageMapData b) => Outline(a).SequenceEqual(Outline(b));

    private static IEnumerable<Vector2Int> Outline(StageMapData map) => map.Size.Cells().Where(cell => Supply.IsField(map, cell));
}
