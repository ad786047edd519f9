/*
 * Draws a line through points, its width and colour changing with the distance travelled. DrawLine
 * measures the whole line, cuts each segment into steps and has DrawLineStep paint them in the
 * segment's own space, through the canvas matrix set beforehand. Both use shapePaint: blend mode
 * is set per line, colour and anti-aliasing per step.
 */
using SkiaSharp;

namespace Orbvale.Engine;

public sealed partial class SkiaPainter
{
    public void DrawLine(ReadOnlySpan<Vector2> points, float startWidth, float endWidth, Color startColor, Color endColor, bool additive)
    {
        shapePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        float length = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        // Negated so that a NaN length returns too, like that of fewer than two points.
        if (!(length > 0))
            return;

        // Width and colour change in small steps, each a plain rectangle.
        const int gradientSteps = 24;
        float longestStep = startWidth == endWidth && startColor == endColor ? length : length / gradientSteps;
        float travelled = 0;
        for (int i = 1; i < points.Length; i++)
        {
            var along = points[i] - points[i - 1];
            float distance = along.Length();
            // A repeated point has no direction: dividing by zero would give NaN.
            if (distance == 0)
                continue;

            along /= distance;
            // Now x runs along the segment from its first point and y across it.
            canvas.SetMatrix((new Matrix3x2(along.X, along.Y, -along.Y, along.X, points[i - 1].X, points[i - 1].Y) * transform).ToSkia());
            int steps = (int)MathF.Ceiling(distance / longestStep);
            for (int step = 0; step < steps; step++)
            {
                float from = distance * step / steps, to = distance * (step + 1) / steps;
                float share = (travelled + (from + to) / 2) / length;
                var color = Color.Lerp(startColor, endColor, share);

                // Solid steps may overlap, which rounds the bends; in translucent ones the overlap would show as beads.
                bool solid = color.A >= 1 && !additive;
                DrawLineStep(from, to, float.Lerp(startWidth, endWidth, share) / 2, color,
                    roundStart: solid || (travelled == 0 && step == 0), roundEnd: solid || (i == points.Length - 1 && step == steps - 1));
            }

            travelled += distance;
        }
    }

    private void DrawLineStep(float from, float to, float radius, Color color, bool roundStart, bool roundEnd)
    {
        shapePaint.Color = color.ToSkia();
        shapePaint.IsAntialias = true;
        if (roundStart && roundEnd)
        {
            canvas.DrawRoundRect(new SKRect(from - radius, -radius, to + radius, radius), radius, radius, shapePaint);
            return;
        }

        if (roundStart)
            canvas.DrawArc(new SKRect(from - radius, -radius, from + radius, radius), 90, 180, useCenter: true, shapePaint);
        if (roundEnd)
            canvas.DrawArc(new SKRect(to - radius, -radius, to + radius, radius), -90, 180, useCenter: true, shapePaint);
        // Without anti-aliasing, the edge that neighbouring steps share is not blended twice.
        shapePaint.IsAntialias = false;
        canvas.DrawRect(new SKRect(from, -radius, to, radius), shapePaint);
    }
}
