/*
 * Draws a zigzag from the node to End in three strokes, from a wide faint glow to a thin white
 * core. The kinks are worked out afresh at each draw from the frame number and a random phase, so
 * bolts drawn in the same frame differ in shape.
 */
namespace Orbvale.Game;

/// <summary>A crackling bolt from its node to a point: a white core in a coloured glow.</summary>
public sealed class LightningBolt : Graphic
{
    private const int MaxPoints = 40;
    private const float KinksPerUnit = 4;
    private const float Jitter = 0.1f;
    private const float Bow = 0.06f;
    private const int FramesPerShape = 3;

    private readonly float phase = Rng.Looks.Range(0f, 100f);

    /// <summary>The far end, in world units; none hides the bolt.</summary>
    public Vector2? End { get; set; }

    public float Width { get; set; } = 0.14f;

    protected override void Draw(in DrawContext context)
    {
        if (End is not { } end || Width <= 0)
            return;

        var reach = Node.WorldToLocal(end);
        float length = reach.Length();
        // Width is above zero here, so this also keeps a zero length out of the division below.
        if (length < Width)
            return;

        // A length of 2 gives 3 + 8 = 11 points; from 9.25 units on, the cap of 40 holds.
        Span<Vector2> points = stackalloc Vector2[Math.Min(3 + (int)(length * KinksPerUnit), MaxPoints)];
        var across = new Vector2(-reach.Y, reach.X) / length;
        // The integer division holds a shape for three frames before it jumps.
        float shape = phase + Time.Frame / FramesPerShape % 64;
        for (int i = 0; i < points.Length; i++)
        {
            float along = (float)i / (points.Length - 1), slack = MathF.Sin(along * MathF.PI);
            // Slack is 0 at both ends, which pins them to the node and the target.
            float kink = MathF.Sin(shape * 12.9f + i * i * 7.3f + i * shape) * Jitter * MathF.Min(1, slack * 3);
            points[i] = reach * along + across * (kink + slack * length * Bow * MathF.Sin(phase));
        }

        Stroke(context, points, Width * 2.2f, context.Tint.WithAlpha(context.Tint.A * 0.3f), additive: true);
        Stroke(context, points, Width, context.Tint, additive: false);
        Stroke(context, points, Width * 0.42f, Color.White.WithAlpha(context.Tint.A), additive: false);
    }

    private static void Stroke(in DrawContext context, ReadOnlySpan<Vector2> points, float width, Color color, bool additive) =>
        context.Painter.DrawLine(points, width, width * 0.7f, color, color, additive);
}
