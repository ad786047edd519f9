namespace Orbvale.Game;

/// <summary>A cell as one number. Tunnels name their partner and tutorials their cells in the same way.</summary>
public readonly record struct ObjectXYCode(Vector2Int Cell)
{
    public static ObjectXYCode Decode(int code) => new(new Vector2Int(code / 100, code % 100));

    public int Encode() => Cell.X * 100 + Cell.Y;
}
