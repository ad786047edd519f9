/*
 * Packs a tile as gravity times ten plus kind: 23 is gravity 2, kind 3.
 */
namespace Orbvale.Game;

public readonly record struct TileCode(ETileKind Kind, EDirection Gravity)
{
    public static TileCode Decode(int code) => new((ETileKind)(code % 10), (EDirection)(code / 10));

    public int Encode() => (int)Gravity * 10 + (int)Kind;
}
