namespace Orbvale.Tools.Stages;

/// <summary>A picture with one character for each cell.</summary>
internal sealed class Stencil(IEnumerable<(Vector2Int Cell, char Mark)> marks)
{
    public IReadOnlyList<(Vector2Int Cell, char Mark)> Marks { get; } = [.. marks];

    public IEnumerable<Vector2Int> Cells => Marks.Select(mark => mark.Cell);

    /// <summary>The cells that hold a digit, with its value.</summary>
    public IEnumerable<(Vector2Int Cell, int Depth)> Digits =>
        Marks.Where(mark => char.IsDigit(mark.Mark)).Select(mark => (mark.Cell, mark.Mark - '0'));

    /// <summary>The cells that hold anything but a digit.</summary>
    public IEnumerable<Vector2Int> Figures => Marks.Where(mark => !char.IsDigit(mark.Mark)).Select(mark => mark.Cell);

    public static Stencil Parse(IEnumerable<string> rows, char nothing) => new(
        from row in rows.Index()
        from mark in row.Item.Index()
        where mark.Item != nothing
        select (new Vector2Int(mark.Index, row.Index), mark.Item));

    public Stencil Moved(Func<Vector2Int, Vector2Int> move) => new(Marks.Select(mark => (move(mark.Cell), mark.Mark)));
}
