namespace Orbvale.Tools;

/// <summary>One game that a <see cref="Watchdog"/> follows. The game's thread beats after each frame.</summary>
public sealed class Heartbeat : IDisposable
{
    private readonly Watchdog watchdog;
    private readonly Func<string> describe;
    private long lastBeat;

    internal Heartbeat(Watchdog watchdog, Func<string> describe)
    {
        this.watchdog = watchdog;
        this.describe = describe;
        Beat();
    }

    internal long LastBeat => Volatile.Read(ref lastBeat);

    public void Beat() => Volatile.Write(ref lastBeat, watchdog.Clock.GetTimestamp());

    public void Dispose() => watchdog.Forget(this);

    internal string Describe()
    {
        try
        {
            return describe();
        }
        catch (Exception failure)
        {
            // The description reads a game that another thread is in the middle of; a hang is still a hang.
            return $"a game stopped stepping, and saying where failed: {failure.Message}";
        }
    }
}
