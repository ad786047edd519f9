namespace Orbvale.Game;

public readonly record struct ObjectEtcIdCode(EID ID, int ETC)
{
    public static ObjectEtcIdCode Decode(int code) => new((EID)(code % 1000), code / 1000);

    public int Encode() => ETC * 1000 + (int)ID;
}
