namespace Orbvale.Game;

/// <summary>The colours of the reef.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF7E3);
    public static readonly Color Driftwood = Color.Hex(0xB9773F);
    public static readonly Color Ink = Color.Hex(0x6B3A1E);
    public static readonly Color DeepTeal = Color.Hex(0x0B6488);
    public static readonly Color Abyss = Color.Hex(0x0A2F57);
    public static readonly Color Coral = Color.Hex(0xFF7A6B);
    public static readonly Color DeepCoral = Color.Hex(0xD9434F);
    public static readonly Color Gold = Color.Hex(0xFFD84A);

    /// <summary>What lies between a popup and the screen behind it.</summary>
    public static readonly Color Dimmer = Color.Hex(0x04182E, 0.72f);

    /// <summary>The six colours of the pieces, in the order of <see cref="EColor"/>.</summary>
    public static readonly IReadOnlyList<Color> Pieces =
    [
        Color.Hex(0xF5384A), Color.Hex(0xFFD21F), Color.Hex(0x45C93B),
        Color.Hex(0x2A9DF4), Color.Hex(0xA94DEB), Color.Hex(0xFF8A1F),
    ];

    /// <summary>A piece's colour; white for none.</summary>
    public static Color Of(EColor color) => color == EColor.NONE ? Color.White : Pieces[(int)color];
}
