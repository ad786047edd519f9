using Microsoft.Extensions.Time.Testing;

namespace Orbvale.Game.Tests;

/// <summary>A frame that the test stops from inside and lets go again, under a watchdog whose clock the test moves.</summary>
internal sealed class FrozenFrame : IDisposable
{
    private readonly FakeTimeProvider clock = new();
    private readonly TaskCompletionSource stopped = new();
    private readonly TaskCompletionSource released = new();

    /// <param name="hang">The watchdog's report; without one, it tells only the game that stopped.</param>
    public FrozenFrame(Action<string>? hang = null) => Watchdog = new Watchdog(hang, clock);

    public Watchdog Watchdog { get; }

    /// <summary>Done once a frame has stopped.</summary>
    public Task Stopped => stopped.Task;

    /// <summary>Called from inside a frame: the first call stops it until <see cref="OutlastAndRelease"/>.</summary>
    public void Stop()
    {
        if (stopped.TrySetResult())
            released.Task.Wait();
    }

    /// <summary>
    /// Lets the watchdog's bound pass, checking that it names the hang only once the bound is over and only once, and then
    /// lets the frame go on.
    /// </summary>
    public void OutlastAndRelease()
    {
        clock.Advance(Watchdog.DefaultBound);
        Assert.False(Watchdog.Look());
        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Watchdog.Look());
        Assert.False(Watchdog.Look());
        released.SetResult();
    }

    /// <summary>A test that fails half way leaves no frame stopped behind it.</summary>
    public void Dispose()
    {
        released.TrySetResult();
        Watchdog.Dispose();
    }
}
