namespace Orbvale.Tools;

/// <summary>
/// Notices a game that has stopped stepping: each game that it follows beats once a frame, and one whose last beat is older
/// than the bound is reported, once, in the words of the game's own description. A stuck thread cannot be stopped, so the
/// tools report and end the whole process (<see cref="EndProcess"/>), from a thread of the watchdog's own. A watchdog with no
/// report of its own tells only the game that stopped (<see cref="Heartbeat.Stopped"/>), whose player must then go on
/// without it.
/// </summary>
public sealed class Watchdog : IDisposable
{
    /// <summary>Far longer than any frame or any check between two frames takes, even on a machine that is busy.</summary>
    public static readonly TimeSpan DefaultBound = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan LookInterval = TimeSpan.FromSeconds(1);

    private readonly List<Heartbeat> followed = [];
    private readonly Action<string>? hung;
    private readonly ManualResetEventSlim disposed = new();

    /// <param name="hung">Told what has stopped, on the watchdog's thread or in <see cref="Look"/>; null to tell only the
    /// game.</param>
    /// <param name="clock">The real clock by default.</param>
    /// <param name="bound">How long a game may go without a beat.</param>
    public Watchdog(Action<string>? hung, TimeProvider? clock = null, TimeSpan? bound = null)
    {
        this.hung = hung;
        Clock = clock ?? TimeProvider.System;
        Bound = bound ?? DefaultBound;
    }

    public TimeSpan Bound { get; }

    /// <summary>Whether a hang is told to no one but the game that stopped.</summary>
    public bool TellsOnlyTheGame => hung == null;

    internal TimeProvider Clock { get; }

    /// <summary>A watchdog that looks once a second on a thread of its own.</summary>
    /// <param name="hung">As for the constructor; <see cref="EndProcess"/> ends the process with the first hang.</param>
    public static Watchdog Started(Action<string>? hung)
    {
        var watchdog = new Watchdog(hung);
        new Thread(watchdog.Watch) { IsBackground = true, Name = "watchdog" }.Start();
        return watchdog;
    }

    /// <summary>Writes the description as the last line of standard output, and ends the process with exit code 1.</summary>
    public static void EndProcess(string description)
    {
        Console.Out.WriteLine(description);
        Exit();
    }

    /// <summary>Flushes what was written, and ends the process with exit code 1.</summary>
    public static void Exit()
    {
        Console.Out.Flush();
        Console.Error.Flush();
        Environment.Exit(1);
    }

    /// <summary>Starts to follow a game; it must beat from now on. Disposing the heartbeat stops the watch.</summary>
    /// <param name="describe">Says what the game was doing. Called on another thread while the game is stuck, so it reads
    /// only what its owner noted between frames.</param>
    public Heartbeat Follow(Func<string> describe)
    {
        var heartbeat = new Heartbeat(this, describe);
        lock (followed)
            followed.Add(heartbeat);
        return heartbeat;
    }

    /// <summary>Reports each followed game whose last beat is older than the bound, and says whether there was one.</summary>
    public bool Look()
    {
        Heartbeat[] stuck;
        lock (followed)
        {
            stuck = [.. followed.Where(heartbeat =>
                !heartbeat.IsStandingStill && Clock.GetElapsedTime(heartbeat.LastBeat) > Bound)];
            followed.RemoveAll(stuck.Contains);
        }

        foreach (var heartbeat in stuck)
        {
            string description = heartbeat.Describe();
            heartbeat.Stop(description);
            hung?.Invoke(description);
        }
        return stuck.Length > 0;
    }

    public void Dispose() => disposed.Set();

    internal void Forget(Heartbeat heartbeat)
    {
        lock (followed)
            followed.Remove(heartbeat);
    }

    private void Watch()
    {
        while (!disposed.Wait(LookInterval))
            Look();
    }
}
