namespace Orbvale.Game;

/// <summary>The size of a board, in sub-maps.</summary>
public readonly record struct MapSizeCode(int Columns, int Rows)
{
    /// <summary>The width in cells.</summary>
    public int Width => Columns * SubMapCode.Side;

    /// <summary>The height in cells.</summary>
    public int Height => Rows * SubMapCode.Side;

    public static MapSizeCode Decode(int code) => new(code / 10, code % 10);

    public int Encode() => Columns * 10 + Rows;

    public bool Contains(Vector2Int cell) => cell.X >= 0 && cell.X < Width && cell.Y >= 0 && cell.Y < Height;

    /// <summary>A cell's place in <see cref="StageMapData.tiles"/>.</summary>
    public int IndexOf(Vector2Int cell) => cell.X + Width * cell.Y;

    /// <summary>Every cell, row by row.</summary>
    public IEnumerable<Vector2Int> Cells()
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
                yield return new Vector2Int(x, y);
        }
    }
}
