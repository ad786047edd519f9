/*
 * Draws its points through the camera's transform in place of the node's, so moving the node
 * leaves the line where it is.
 */
using System.Runtime.InteropServices;

namespace Orbvale.Engine;

/// <summary>A line through points, which are given in world units like its widths.</summary>
public class Line : Graphic
{
    public List<Vector2> Points { get; } = [];

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    protected internal override void Draw(in DrawContext context)
    {
        // One width may be zero, which tapers the line to that end.
        if (Points.Count < 2 || (StartWidth <= 0 && EndWidth <= 0))
            return;

        // DrawList sets the transform again before each graphic, so this change does not reach the
        // next one.
        context.Painter.SetTransform(Node.World.Camera.WorldToPixels);
        context.Painter.DrawLine(
            CollectionsMarshal.AsSpan(Points), StartWidth, EndWidth,
            StartColor * context.Tint, EndColor * context.Tint, additive: false);
    }
}
