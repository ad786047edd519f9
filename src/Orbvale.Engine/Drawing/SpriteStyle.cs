namespace Orbvale.Engine;

/// <summary>How a sprite is painted.</summary>
/// <param name="Tint">Multiplies the picture; its alpha is the opacity.</param>
public readonly record struct SpriteStyle(Color Tint)
{
    /// <summary>Adds light instead of covering what lies behind.</summary>
    public bool Additive { get; init; }

    /// <summary>Drains the colour, for things that are locked or used up.</summary>
    public bool Greyscale { get; init; }

    /// <summary>How far a diagonal band of light has crossed the picture, from 0 to 1.</summary>
    public float ShineProgress { get; init; }

    /// <summary>The band's width as a share of the picture; 0 for no band.</summary>
    public float ShineWidth { get; init; }
}
