using Microsoft.Extensions.Logging.Abstractions;
using Orbvale.Tools.Monkey;

namespace Orbvale.Tools.Kills;

/// <summary>
/// The game as the killer's victim sees it: the monkey plays on the real store in a folder until the process is killed,
/// and says on standard output what each commit is about to leave and has left.
/// </summary>
internal static class KilledRun
{
    public const string Start = "start";
    public const string Ready = "ready";
    public const string Pending = "pending";
    public const string Done = "done";

    public static int Play(DirectoryInfo folder, int seed)
    {
        var store = Open(folder);
        Console.WriteLine($"{Start} {StoreDigest.Of(store.Entries)}");
        bool isPlaying = false;
        var run = new MonkeyRun(seed, store, () => Open(folder), folder)
        {
            Meddle = _ =>
            {
                if (!isPlaying)
                    Console.WriteLine(Ready);
                isPlaying = true;
            },
        };

        var result = run.Play(long.MaxValue);
        Console.WriteLine($"fault {result.Fault}");
        return 1;
    }

    private static SqlitePreferences Open(DirectoryInfo folder)
    {
        var store = SqlitePreferences.Open(folder.FullName, NullLogger.Instance);
        store.Committing += () => Console.WriteLine($"{Pending} {StoreDigest.Of(store.Entries)}");
        store.Committed += () => Console.WriteLine($"{Done} {StoreDigest.Of(store.Entries)}");
        return store;
    }
}
