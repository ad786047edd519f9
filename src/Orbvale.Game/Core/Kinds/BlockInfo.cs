namespace Orbvale.Game;

/// <summary>One board object as data. Compared by identity, so that a spawn table can hold equal entries twice.</summary>
public sealed class BlockInfo(EID id, EColor color, int hp, int etc)
{
    public EID ID = id;
    public EColor color = color;

    /// <summary>Hit points or, for tablets and rails, the variant.</summary>
    public int HP = hp;

    /// <summary>A value whose meaning depends on the kind: turn counter, rotation, partner cell, table index.</summary>
    public int ETC = etc;

    public BlockInfo Copy() => new(ID, color, HP, ETC);

    public override string ToString() => $"{ID} {color} hp {HP} etc {ETC}";
}
