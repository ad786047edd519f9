/*
 * Packs colour * 100 + HP, so HP must stay within 0 to 99: 302 is colour 3, HP 2.
 */
namespace Orbvale.Game;

public readonly record struct ObjectColorHpCode(EColor Color, int HP)
{
    public static ObjectColorHpCode Decode(int code) => new((EColor)(code / 100), code % 100);

    public int Encode() => (int)Color * 100 + HP;
}
