namespace Orbvale.Game;

/// <summary>The few ways in which the game writes.</summary>
public static class TextStyles
{
    /// <summary>Sentences on a panel.</summary>
    public static readonly TextStyle Body = new(30, Palette.Ink) { Heavy = false };

    /// <summary>Headings and numbers on a panel.</summary>
    public static TextStyle Dark(float size) => new(size, Palette.Ink);

    /// <summary>White with an outline: reads on anything.</summary>
    public static TextStyle Light(float size) => Outlined(size, Color.White, Palette.Abyss);

    /// <summary>Amounts won, and cheers.</summary>
    public static TextStyle Gold(float size) => Outlined(size, Palette.Gold, Palette.Ink);

    public static TextStyle Outlined(float size, Color fill, Color outline) => new(size, fill)
    {
        OutlineColor = outline,
        OutlineWidth = MathF.Max(2.5f, size * 0.09f),
        ShadowColor = outline.WithAlpha(0.6f),
        ShadowDrop = size * 0.07f,
    };
}
