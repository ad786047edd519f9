namespace Orbvale.Engine;

/// <summary>What a <see cref="Graphic"/> is handed to draw itself.</summary>
/// <param name="Painter">Already set to the node's coordinates.</param>
/// <param name="Transform">From the node's coordinates to pixels.</param>
/// <param name="Tint">The graphic's colour, faded by its node and the nodes above.</param>
public readonly record struct DrawContext(IPainter Painter, Matrix3x2 Transform, Color Tint);
