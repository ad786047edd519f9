namespace Orbvale.Tools.Sounds;

/// <summary>How far forward an effect stands: its loudness in decibels, and the share and length of its reverb.</summary>
internal sealed record Presence(double Decibels, double ReverbGain, double ReverbSeconds)
{
    /// <summary>Heard dozens of times in one move.</summary>
    public static readonly Presence Faint = new(-30, 0.04, 0.15);

    /// <summary>Heard in every move, or for every tap.</summary>
    public static readonly Presence Soft = new(-23, 0.08, 0.25);

    public static readonly Presence Clear = new(-20, 0.15, 0.5);

    /// <summary>Blasts and celebrations.</summary>
    public static readonly Presence Grand = new(-17, 0.25, 1.1);
}
