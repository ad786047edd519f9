using System.CommandLine;
using System.Diagnostics;

namespace Orbvale.Tools.Kills;

/// <summary>
/// The <c>kills</c> command: plays the game in child processes and kills each at a random moment, then reads its store as
/// the next start would. The store must hold what the last finished commit left, or what the one cut short would have left.
/// </summary>
internal static class KillsCommand
{
    private const int ShortestLifeMs = 50;
    private const int LongestLifeMs = 4000;
    private static readonly TimeSpan StartAllowance = TimeSpan.FromSeconds(60);

    public static Command Create()
    {
        var seed = Options.Seed("The seed of the first chain.");
        var times = Options.Positive("--times", "How many kills in all.", 200);
        var jobs = Options.Positive("--jobs", "How many chains of kills run side by side.", Math.Max(1, Environment.ProcessorCount / 2));
        var child = new Option<DirectoryInfo>("--child") { Description = "Plays on the store in DIR until killed.", Hidden = true };
        var command = new Command("kills", "Kills the game at random moments of play, and checks that nothing stored is lost.")
        {
            seed, times, jobs, child,
        };
        command.SetAction(arguments => arguments.GetValue(child) is { } folder
            ? KilledRun.Play(folder, arguments.GetValue(seed))
            : Run(arguments.GetValue(seed), arguments.GetValue(times), arguments.GetValue(jobs)));
        return command;
    }

    private static int Run(int seed, int times, int jobs)
    {
        int chains = Math.Min(jobs, times);
        var outcomes = Enumerable.Range(0, chains).AsParallel().WithDegreeOfParallelism(chains)
            .Select(chain => KillChain(seed + chain, times / chains + (chain < times % chains ? 1 : 0)))
            .ToList();

        int kills = outcomes.Sum(outcome => outcome.Kills), midCommit = outcomes.Sum(outcome => outcome.MidCommit);
        foreach (string fault in outcomes.Select(outcome => outcome.Fault).OfType<string>())
            Console.WriteLine($"FAULT {fault}");

        Console.WriteLine($"{kills} kills, {midCommit} of them during a commit, {outcomes.Count(o => o.Fault != null)} faults.");
        return outcomes.All(outcome => outcome.Fault == null) ? 0 : 1;
    }

    /// <summary>Kills one game again and again, each time starting it from what the last one left in the same folder.</summary>
    private static (int Kills, int MidCommit, string? Fault) KillChain(int seed, int times)
    {
        var folder = Directory.CreateTempSubdirectory("orbvale-kills-");
        var dice = new RandomStream(seed, stream: 5);
        int midCommit = 0;
        try
        {
            for (int kill = 0; kill < times; kill++)
            {
                var (lines, fault) = PlayAndKill(folder, seed * 1000 + kill, dice.Range(ShortestLifeMs, LongestLifeMs));
                fault ??= Compare(lines, folder, ref midCommit);
                if (fault != null)
                    return (kill + 1, midCommit, $"in chain {seed}, kill {kill + 1}: {fault}\n  Data: {folder.FullName}");
            }

            folder.Delete(recursive: true);
            return (times, midCommit, null);
        }
        catch (Exception failure) when (failure is IOException or InvalidOperationException)
        {
            return (0, midCommit, $"in chain {seed}: {failure.Message}");
        }
    }

    private static (List<string> Lines, string? Fault) PlayAndKill(DirectoryInfo folder, int seed, int lifeMs)
    {
        string tools = typeof(KillsCommand).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [tools, "kills", "--child", folder.FullName, "--seed", $"{seed}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        List<string> lines = [];
        using var ready = new ManualResetEventSlim();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data == null)
                return;

            lock (lines)
                lines.Add(line.Data);
            if (line.Data == KilledRun.Ready)
                ready.Set();
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data != null)
                lock (lines)
                    lines.Add($"stderr {line.Data}");
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        bool started = ready.Wait(StartAllowance);
        bool diedAlone = !started || process.WaitForExit(TimeSpan.FromMilliseconds(lifeMs));
        if (!diedAlone)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();

        string? fault = diedAlone ? $"the game ended by itself:\n  {string.Join("\n  ", lines.TakeLast(20))}" : null;
        return (lines, fault);
    }

    /// <summary>Opens the store as the next start would, and finds it in a state that a commit left or was leaving.</summary>
    private static string? Compare(List<string> lines, DirectoryInfo folder, ref int midCommit)
    {
        string? left = null, leaving = null;
        foreach (string[] words in lines.Select(line => line.Split(' ', 2)))
        {
            if (words is [KilledRun.Start or KilledRun.Done, var digest])
                (left, leaving) = (digest, null);
            else if (words is [KilledRun.Pending, var next])
                leaving = next;
        }

        var logged = new RecordingLogger();
        var store = SqlitePreferences.Open(folder.FullName, logged);
        if (store.Trouble != null)
            return $"the next start finds trouble: {store.Trouble}";

        // Killed between the two lines: the commit may or may not have reached the disk, and either is sound.
        if (leaving != null)
            midCommit++;

        string found = StoreDigest.Of(store.Entries);
        return found == left || found == leaving
            ? null
            : $"the store holds {found}, but the last commit left {left} and the next would have left {leaving ?? "nothing"}";
    }
}
