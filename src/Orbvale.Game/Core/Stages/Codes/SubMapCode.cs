namespace Orbvale.Game;

/// <summary>One of the square parts of a board, which are played one at a time.</summary>
public readonly record struct SubMapCode(int Column, int Row)
{
    /// <summary>The number of cells along each side.</summary>
    public const int Side = 9;

    public Vector2Int LeftTop => new(Column * Side, Row * Side);

    public static SubMapCode Decode(int code) => new(code / 10, code % 10);

    public int Encode() => Column * 10 + Row;
}
