/*
 * Packs a goal into one number, with the colour in the last digit and the ID in the three before:
 * 120345 is count 12, ID 34, colour 5.
 */
namespace Orbvale.Game;

/// <summary>One goal of a stage.</summary>
public readonly record struct MissionCode(EID ID, EColor Color, int Count)
{
    public static MissionCode Decode(int code) => new((EID)(code % 10000 / 10), (EColor)(code % 10), code / 10000);

    public int Encode() => Count * 10000 + (int)ID * 10 + (int)Color;

    public MissionKind ToMission() => new(ID, Color, Count);
}
