/*
 * Moves a fake clock by hand, so that minutes pass at once and the watchdog's bound can be met to
 * the second.
 */
using Microsoft.Extensions.Time.Testing;

namespace Orbvale.Game.Tests;

public class WatchdogTests
{
    [Fact]
    public void A_game_that_stands_still_on_purpose_is_no_hang_and_is_watched_again_once_it_goes_on()
    {
        var clock = new FakeTimeProvider();
        List<string> hangs = [];
        using var watchdog = new Watchdog(hangs.Add, clock);
        using var heartbeat = watchdog.Follow(() => "stuck after its pause");

        var standing = heartbeat.StandStill();
        clock.Advance(TimeSpan.FromMinutes(5));
        Assert.False(watchdog.Look());

        // It goes on, and then a frame never ends.
        standing.Dispose();
        // Exactly the bound is still allowed, and one second more is a hang. The five minutes
        // before do not count, or this first look would already report one.
        clock.Advance(Watchdog.DefaultBound);
        Assert.False(watchdog.Look());
        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(watchdog.Look());
        Assert.Equal(["stuck after its pause"], hangs);
    }
}
