namespace Orbvale.Game;

public readonly record struct ObjectEtcIdCode(EID ID, int ETC)
{
    /// <summary>The kind takes the last three digits.</summary>
    public const int Kinds = 1000;

    public static ObjectEtcIdCode Decode(int code) => new((EID)(code % Kinds), code / Kinds);

    public int Encode() => ETC * Kinds + (int)ID;
}
