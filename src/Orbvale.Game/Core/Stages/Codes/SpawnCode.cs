/*
 * Packs weight * 10000 + ID * 10 + colour, so 50012 is weight 5, ID 1, colour 2.
 */
namespace Orbvale.Game;

/// <summary>One entry of a stage's spawn table.</summary>
public readonly record struct SpawnCode(EID ID, EColor Color, int Weight)
{
    public static SpawnCode Decode(int code) => new((EID)(code % 10000 / 10), (EColor)(code % 10), code / 10000);

    public int Encode() => Weight * 10000 + (int)ID * 10 + (int)Color;

    public BlockInfo ToBlockInfo() => new(ID, Color, 1, 0);
}
