namespace Orbvale.Engine;

/// <summary>A component that draws.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn; its alpha is the opacity.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Added to the node's sorting order, for this graphic alone.</summary>
    public int OrderOffset { get; init; }

    /// <summary>Paints in the node's own coordinates. It must change nothing that the game can see.</summary>
    protected internal abstract void Draw(in DrawContext context);
}
