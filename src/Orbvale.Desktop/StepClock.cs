using static SDL.SDL3;

namespace Orbvale.Desktop;

/// <summary>Turns real time into whole steps of the game.</summary>
internal sealed class StepClock(TimeProvider clock, TimeSpan step)
{
    /// <summary>
    /// After a stall the game makes up this many steps and lets the rest go, so it never races or falls ever further
    /// behind.
    /// </summary>
    private const int MostStepsAtOnce = 4;

    private readonly long start = clock.GetTimestamp();
    private TimeSpan nextDue;

    private TimeSpan UntilNextStep => nextDue - clock.GetElapsedTime(start);

    public void SleepUntilDue() => SDL_DelayNS((ulong)Math.Max(UntilNextStep.TotalNanoseconds, 0));

    public int TakeDueSteps()
    {
        var late = -UntilNextStep;
        if (late < TimeSpan.Zero)
            return 0;

        int due = 1 + (int)(late / step);
        nextDue += due * step;
        return Math.Min(due, MostStepsAtOnce);
    }
}
