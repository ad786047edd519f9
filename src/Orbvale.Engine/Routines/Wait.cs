namespace Orbvale.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(int frames, Func<bool>? condition = null, bool atEndOfFrame = false) =>
        (Frames, Condition, AtEndOfFrame) = (frames, condition, atEndOfFrame);

    /// <summary>In the next frame, after its updates.</summary>
    public static Wait NextFrame => new(1);

    /// <summary>At the end of this frame, or of the next when this one is already ending.</summary>
    public static Wait EndOfFrame => new(0, atEndOfFrame: true);

    internal int Frames { get; }

    internal Func<bool>? Condition { get; }

    internal bool AtEndOfFrame { get; }

    /// <summary>In the first later frame in which the time has passed.</summary>
    public static Wait Seconds(float seconds) => new(Math.Max(1, Time.ToFrames(seconds)));

    /// <summary>At once if the condition holds, else in the first later frame in which it does.</summary>
    public static Wait Until(Func<bool> condition) => new(1, condition);

    /// <summary>When the other routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
