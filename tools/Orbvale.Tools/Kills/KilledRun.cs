using Microsoft.Extensions.Logging.Abstractions;
using Orbvale.Tools.Monkey;

namespace Orbvale.Tools.Kills;

/// <summary>
/// The game as the killer's victim sees it: the monkey plays on the real store in a folder until the process is killed,
/// and says on standard output what each commit is about to leave and has left, and which purchases it carries.
/// </summary>
internal static class KilledRun
{
    public const string Start = "start";
    public const string Ready = "ready";
    public const string Pending = "pending";
    public const string Done = "done";
    public const string Bought = "bought";
    public const string Granted = "granted";
    public const string Paused = "paused";

    /// <summary>Begins the child's last line when it has found a fault of the game.</summary>
    public const string Fault = "fault";

    /// <summary>Begins the child's last line when its game is stuck in a frame.</summary>
    public const string Hung = "hang";

    /// <summary>Said after each frame, so that the parent can tell a game that is stuck in one.</summary>
    public const string Frame = "frame";

    // Only for a parent that has gone without killing its child.
    private static readonly TimeSpan LongestPause = TimeSpan.FromMinutes(2);

    /// <param name="folder">Where the store is.</param>
    /// <param name="seed">The monkey's seed.</param>
    /// <param name="pauseInPurchase">Whether to stand still, to be killed, at the end of the frame of a confirmation.</param>
    public static int Play(DirectoryInfo folder, int seed, bool pauseInPurchase)
    {
        var store = Open(folder);
        Console.WriteLine($"{Start} {StoreDigest.Of(store.Entries)}");
        bool isPlaying = false, isConfirmed = false;

        // A game stuck in a frame says so and ends, and the parent, which hears no more frames, waits for that.
        using var watchdog = Watchdog.Started(Watchdog.EndProcess);
        var run = new MonkeyRun(seed, store, () => Open(folder), folder)
        {
            Watchdog = watchdog,
            HangReport = hang => $"{Hung} in frame {hang.Frames}: {hang.Fault}",
            Launched = game =>
            {
                var shop = (PretendStore)game.World.Get<IStore>();
                shop.Confirmed += product =>
                {
                    isConfirmed = true;
                    Say(Bought, product);
                };
                shop.Delivered += product => Say(Granted, product);
            },
            Meddle = game =>
            {
                Console.WriteLine(isPlaying ? Frame : Ready);
                isPlaying = true;
                if (isConfirmed && pauseInPurchase)
                    PauseToBeKilled(game);
            },
        };

        var result = run.Play(long.MaxValue);
        Console.WriteLine($"{Fault} {result.Fault}");
        return 1;
    }

    private static SqlitePreferences Open(DirectoryInfo folder)
    {
        var store = SqlitePreferences.Open(folder.FullName, NullLogger.Instance);
        store.Committing += () => Console.WriteLine($"{Pending} {StoreDigest.Of(store.Entries)}");
        store.Committed += () => Console.WriteLine($"{Done} {StoreDigest.Of(store.Entries)}");
        return store;
    }

    private static void Say(string word, StoreProduct product) => Console.WriteLine($"{word} {product.Id}");

    /// <summary>The purchase is confirmed and its grant is still to come: the moment at which a kill would hurt most.</summary>
    private static void PauseToBeKilled(HeadlessGame game)
    {
        // Standing still on purpose is no hang; a game that goes on from here is watched again.
        using (game.Heartbeat?.StandStill())
        {
            Console.WriteLine(Paused);
            using var never = new ManualResetEventSlim();
            never.Wait(LongestPause);
        }

        Console.WriteLine($"{Fault} the parent did not kill the paused game");
        Environment.Exit(1);
    }
}
