namespace Orbvale.Engine;

/// <summary>Game time. Frames and physics share one fixed step.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float DeltaTime = 1f / FramesPerSecond;

    public static long Frame => World.Current.Frame;

    /// <summary>The seconds that have passed since the given frame.</summary>
    public static float Since(long frame) => (Frame - frame) * DeltaTime;

    /// <summary>The number of whole frames that cover the time, forgiving the rounding of a float.</summary>
    public static int ToFrames(float seconds) => (int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f);
}
