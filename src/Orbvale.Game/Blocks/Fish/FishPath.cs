namespace Orbvale.Game;

/// <summary>The swerving way of a fish from one point to another.</summary>
internal sealed class FishPath
{
    private const float Speed = 10;
    private const float ShortestTime = 1.3f;
    private const float StartSlope = 1.6f;
    private const float EndSlope = 0.02f;
    private const float Swing = 0.3f;

    private readonly Curve x, y;

    /// <param name="start">Where the fish is.</param>
    /// <param name="end">Where it hits.</param>
    /// <param name="liveliness">1 for a launch, less for a turn toward a new target.</param>
    public FishPath(Vector2 start, Vector2 end, float liveliness)
    {
        Duration = MathF.Max(ShortestTime, Vector2.Distance(start, end) / Speed);
        float heading = start.X > end.X ? -1 : 1;
        CurveKey startX = new(0, start.X, OutSlope: heading * liveliness * StartSlope), startY = new(0, start.Y);
        CurveKey endX = new(Duration, end.X, InSlope: -heading * liveliness * EndSlope), endY = new(Duration, end.Y);

        // Only the axis with less ground to cover swings.
        if (MathF.Abs(end.X - start.X) < MathF.Abs(end.Y - start.Y))
            (x, y) = (new Curve(startX, Middle(start.X, end.X, 1), endX), new Curve(startY, endY));
        else
            (x, y) = (new Curve(startX, endX), new Curve(startY, Middle(start.Y, end.Y, -1), endY));

        CurveKey Middle(float from, float to, float sense)
        {
            float lean = from > to ? -sense : (int)from == (int)to ? liveliness * Rng.Looks.Range(-1, 2) : sense;
            return new CurveKey(Duration / 2, from + lean * Swing);
        }
    }

    public float Duration { get; }

    public Vector2 At(float time) => new(x.Evaluate(time), y.Evaluate(time));
}
