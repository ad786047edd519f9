namespace Orbvale.Tools;

/// <summary>One game that a <see cref="Watchdog"/> follows. The game's thread beats after each frame.</summary>
public sealed class Heartbeat : IDisposable
{
    private readonly Watchdog watchdog;
    private readonly Func<string> describe;
    private readonly TaskCompletionSource<string> stopped = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private long lastBeat;
    private volatile bool isStandingStill;

    internal Heartbeat(Watchdog watchdog, Func<string> describe)
    {
        this.watchdog = watchdog;
        this.describe = describe;
        Beat();
    }

    /// <summary>Done, with the watchdog's words, once the watchdog has found that the game stopped.</summary>
    public Task<string> Stopped => stopped.Task;

    internal long LastBeat => Volatile.Read(ref lastBeat);

    /// <summary>Whether the game stands still on purpose, which is no hang.</summary>
    internal bool IsStandingStill => isStandingStill;

    public void Beat() => Volatile.Write(ref lastBeat, watchdog.Clock.GetTimestamp());

    /// <summary>
    /// Lets the game stand still on purpose, for as long as it likes. Disposing the result goes on with the watch, from a
    /// fresh beat.
    /// </summary>
    public IDisposable StandStill()
    {
        isStandingStill = true;
        return new Resumption(this);
    }

    public void Dispose() => watchdog.Forget(this);

    private sealed class Resumption(Heartbeat heartbeat) : IDisposable
    {
        public void Dispose()
        {
            heartbeat.Beat();
            heartbeat.isStandingStill = false;
        }
    }

    internal void Stop(string description) => stopped.TrySetResult(description);

    internal string Describe()
    {
        try
        {
            return describe();
        }
        catch (Exception failure)
        {
            // A description that cannot be put together must not hide the hang.
            return $"a game stopped stepping, and saying where failed: {failure.Message}";
        }
    }
}
