using SkiaSharp;

namespace Orbvale.Engine;

/// <summary>Draws lines as triangles, which lets width and colour run along them with no overlap at the bends.</summary>
internal sealed class LineMesh : IDisposable
{
    private const int CapSections = 5;
    private const int VerticesPerSection = 18;

    private readonly SKPoint[] positions = new SKPoint[VerticesPerSection * 16];
    private readonly SKColor[] colors = new SKColor[VerticesPerSection * 16];
    private readonly SKPaint paint = new() { Color = SKColors.White };
    private SKCanvas canvas = null!;
    private Section? last;
    private int count;

    /// <summary>The length of a pixel in the line's units: over this its sides fade out.</summary>
    private float feather;

    public void Draw(
        SKCanvas target, ReadOnlySpan<Vector2> points, (float Width, Color Color) start, (float Width, Color Color) end,
        SKBlendMode blend, float pixel)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        if (!(length > 0))
            return;

        (canvas, feather, last, paint.BlendMode) = (target, pixel, null, blend);
        var heading = Vector2.Zero;
        float travelled = 0;
        for (int i = 1; i < points.Length; i++)
        {
            float distance = Vector2.Distance(points[i - 1], points[i]);
            if (distance == 0)
                continue;

            var onward = (points[i] - points[i - 1]) / distance;
            float share = travelled / length;
            var section = new Section(points[i - 1], Mitre(heading, onward), float.Lerp(start.Width, end.Width, share) / 2,
                Color.Lerp(start.Color, end.Color, share).ToSkia());
            for (int step = CapSections; travelled == 0 && step > 0; step--)
                Add(section.Rounded(-onward, step));
            Add(section);
            (heading, travelled) = (onward, travelled + distance);
        }

        var tip = new Section(points[^1], Mitre(heading, heading), end.Width / 2, end.Color.ToSkia());
        for (int step = 0; step <= CapSections; step++)
            Add(tip.Rounded(heading, step));
        Flush();
    }

    public void Dispose() => paint.Dispose();

    /// <summary>Across the line where it turns, lengthened to keep its width, though not into a spike.</summary>
    private static Vector2 Mitre(Vector2 before, Vector2 after)
    {
        var mean = before == Vector2.Zero ? after : (before + after) / 2;
        return new Vector2(-mean.Y, mean.X) / MathF.Max(mean.LengthSquared(), 0.4f);
    }

    private void Add(Section section)
    {
        if (last is { } previous)
        {
            if (count == positions.Length)
                Flush();
            for (int band = 0; band < 3; band++)
            {
                AddVertex(previous, band);
                AddVertex(previous, band + 1);
                AddVertex(section, band);
                AddVertex(section, band);
                AddVertex(previous, band + 1);
                AddVertex(section, band + 1);
            }
        }

        last = section;
    }

    /// <summary>Edges 1 and 2 bound the body of the line; 0 and 3 lie a pixel further out, and are clear.</summary>
    private void AddVertex(in Section section, int edge)
    {
        bool outer = edge is 0 or 3;
        float reach = MathF.Max(section.Radius + (outer ? feather : -feather) / 2, 0);
        var position = section.Center + section.Across * (edge < 2 ? -reach : reach);
        positions[count] = new SKPoint(position.X, position.Y);
        colors[count++] = outer ? section.Color.WithAlpha(0) : section.Color;
    }

    private void Flush()
    {
        // Skia takes whole arrays; the unused rest becomes triangles with no area.
        positions.AsSpan(count).Fill(positions[0]);
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, colors);
        canvas.DrawVertices(vertices, SKBlendMode.Dst, paint);
        count = 0;
    }

    private readonly record struct Section(Vector2 Center, Vector2 Across, float Radius, SKColor Color)
    {
        /// <summary>A section of the round cap that ends the line here.</summary>
        public Section Rounded(Vector2 outward, int step)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * step / CapSections);
            return this with { Center = Center + outward * Radius * sin, Radius = Radius * cos };
        }
    }
}
