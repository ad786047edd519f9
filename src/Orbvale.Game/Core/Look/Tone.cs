namespace Orbvale.Game;

/// <summary>The colour of a button: green goes on, blue is an option, orange is an offer, red leaves, grey is spent.</summary>
public sealed record Tone(string Name, Color Outline)
{
    public static readonly Tone Green = new("green", Color.Hex(0x17631F));
    public static readonly Tone Blue = new("blue", Color.Hex(0x0B3F86));
    public static readonly Tone Orange = new("orange", Color.Hex(0x8F3A05));
    public static readonly Tone Red = new("red", Color.Hex(0x7E1428));
    public static readonly Tone Grey = new("grey", Color.Hex(0x47525E));

    public TextStyle Caption(float size) => TextStyles.Outlined(size, Color.White, Outline);
}
