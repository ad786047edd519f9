namespace Orbvale.Engine;

/// <summary>The look of a text. Lengths are in screen units.</summary>
/// <param name="Size">The font size, which a text gives up only to fit its box.</param>
/// <param name="Color">The fill.</param>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>Extra bold, for titles, buttons and numbers; otherwise semi-bold, for sentences.</summary>
    public bool Heavy { get; init; } = true;

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Whether the text may break into lines before it shrinks.</summary>
    public bool Wrap { get; init; } = true;

    public Color OutlineColor { get; init; }

    public float OutlineWidth { get; init; }

    public Color ShadowColor { get; init; }

    /// <summary>How far below the text its shadow lies.</summary>
    public float ShadowDrop { get; init; }
}
