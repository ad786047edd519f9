namespace Orbvale.Tools.Stages;

/// <summary>When two stages are too much alike.</summary>
internal static class Likeness
{
    /// <summary>The same for stages with the same board and the same kinds in the same places.</summary>
    public static string Layout(StageMapData map) =>
        string.Join(',', map.tiles.Concat(map.Objects().Select(item => item.Cell.X * 10000 + item.Cell.Y * 100 + (int)item.ID).Order()));

    public static bool HaveOneShape(StageMapData a, StageMapData b) => Outline(a).SequenceEqual(Outline(b));

    private static IEnumerable<Vector2Int> Outline(StageMapData map) => map.Size.Cells().Where(cell => Supply.IsField(map, cell));
}
