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
    private const string PauseOption = "--pause-in-purchase";
    private static readonly TimeSpan StartAllowance = TimeSpan.FromSeconds(60);

    /// <summary>A frame that has gone on so long may be stuck; most take a few milliseconds.</summary>
    private static readonly TimeSpan LongFrame = TimeSpan.FromSeconds(1);

    /// <summary>Enough for a game stuck in a frame to notice it, say so and end.</summary>
    private static readonly TimeSpan StuckAllowance = Watchdog.DefaultBound + TimeSpan.FromSeconds(30);

    public static Command Create()
    {
        var seed = Options.Seed("The seed of the first chain.");
        var times = Options.Positive("--times", "How many kills in all.", 200);
        var jobs = Options.Positive("--jobs", "How many chains of kills run side by side.", Math.Max(1, Environment.ProcessorCount / 2));
        var child = new Option<DirectoryInfo>("--child") { Description = "Plays on the store in DIR until killed.", Hidden = true };
        var pause = new Option<bool>(PauseOption) { Description = "Stands still when a purchase is confirmed.", Hidden = true };
        var command = new Command("kills", "Kills the game at random moments of play, and checks that nothing stored is lost.")
        {
            seed, times, jobs, child, pause,
        };
        command.SetAction(arguments => arguments.GetValue(child) is { } folder
            ? KilledRun.Play(folder, arguments.GetValue(seed), arguments.GetValue(pause))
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
        int inPurchase = outcomes.Sum(outcome => outcome.Purchases.KillsInside);
        int delivered = outcomes.Sum(outcome => outcome.Purchases.DeliveredLater);
        foreach (string fault in outcomes.Select(outcome => outcome.Fault).OfType<string>())
            Console.WriteLine($"FAULT {fault}");

        Console.WriteLine(
            $"{kills} kills, {midCommit} of them during a commit, {inPurchase} between a purchase and its grant " +
            $"({delivered} purchases delivered by a later start), {outcomes.Count(o => o.Fault != null)} faults.");
        return outcomes.All(outcome => outcome.Fault == null) ? 0 : 1;
    }

    /// <summary>Kills one game again and again, each time starting it from what the last one left in the same folder.</summary>
    private static (int Kills, int MidCommit, PurchaseAudit Purchases, string? Fault) KillChain(int seed, int times)
    {
        var folder = Directory.CreateTempSubdirectory("orbvale-kills-");
        var dice = new RandomStream(seed, stream: 5);
        var purchases = new PurchaseAudit();
        int midCommit = 0;
        try
        {
            for (int kill = 0; kill < times; kill++)
            {
                // Half the games stand still at their first confirmed purchase, so that many kills land before its grant.
                var (lines, fault) = PlayAndKill(
                    folder, seed * 1000 + kill, dice.Range(ShortestLifeMs, LongestLifeMs), pauseInPurchase: dice.OneIn(2));
                fault ??= Compare(lines, folder, purchases, ref midCommit);
                if (fault != null)
                    return (kill + 1, midCommit, purchases, $"in chain {seed}, kill {kill + 1}: {fault}\n  Data: {folder.FullName}");
            }

            folder.Delete(recursive: true);
            return (times, midCommit, purchases, null);
        }
        catch (Exception failure) when (failure is IOException or InvalidOperationException)
        {
            return (0, midCommit, purchases, $"in chain {seed}: {failure.Message}");
        }
    }

    private static (List<string> Lines, string? Fault) PlayAndKill(DirectoryInfo folder, int seed, int lifeMs, bool pauseInPurchase)
    {
        string tools = typeof(KillsCommand).Assembly.Location;
        List<string> arguments = [tools, "kills", "--child", folder.FullName, "--seed", $"{seed}"];
        if (pauseInPurchase)
            arguments.Add(PauseOption);
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        List<string> lines = [];
        var ready = new TaskCompletionSource();
        var paused = new TaskCompletionSource();
        using var frameSeen = new ManualResetEventSlim();
        long lastFrame = Stopwatch.GetTimestamp();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data == null)
                return;

            if (line.Data is KilledRun.Frame or KilledRun.Ready)
            {
                Volatile.Write(ref lastFrame, Stopwatch.GetTimestamp());
                frameSeen.Set();
                if (line.Data == KilledRun.Frame)
                    return;
            }

            lock (lines)
                lines.Add(line.Data);
            if (line.Data == KilledRun.Ready)
                ready.TrySetResult();
            if (line.Data == KilledRun.Paused)
                paused.TrySetResult();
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
        var exited = process.WaitForExitAsync();

        string? fault = null;
        if (Task.WaitAny([ready.Task, exited], StartAllowance) != 0)
            fault = exited.IsCompleted ? HowItEnded() : $"the game did not start within {StartAllowance.TotalSeconds} s";
        else if (Task.WaitAny([exited, paused.Task], lifeMs) == 0)
            fault = HowItEnded();
        else if (!paused.Task.IsCompleted)
            fault = StuckInFrameOrNull();

        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        lock (lines)
            return (lines, fault == null ? null : $"{fault}:\n  {string.Join("\n  ", lines.TakeLast(20))}");

        // The moment to kill has come in the middle of a long frame, in which the game may be stuck. It is then given the
        // time to name its hang and end, and is killed as soon as it makes another frame.
        string? StuckInFrameOrNull()
        {
            frameSeen.Reset();
            if (Stopwatch.GetElapsedTime(Volatile.Read(ref lastFrame)) < LongFrame)
                return null;

            return WaitHandle.WaitAny([((IAsyncResult)exited).AsyncWaitHandle, frameSeen.WaitHandle], StuckAllowance) switch
            {
                0 => HowItEnded(),
                1 => null,
                _ => $"the game made no frame for {(StuckAllowance + LongFrame).TotalSeconds} s, and did not end",
            };
        }

        // A child that ends before it is killed says why in its last line, unless it crashed.
        string HowItEnded()
        {
            process.WaitForExit();
            string? last;
            lock (lines)
                last = lines.LastOrDefault(line => line.Split(' ', 2)[0] is KilledRun.Hung or KilledRun.Fault)?.Split(' ', 2)[0];
            return last switch
            {
                KilledRun.Hung => "the game hung in a frame",
                KilledRun.Fault => "the game found a fault",
                _ => "the game ended by itself",
            };
        }
    }

    /// <summary>Opens the store as the next start would, and finds it in a state that a commit left or was leaving.</summary>
    private static string? Compare(List<string> lines, DirectoryInfo folder, PurchaseAudit purchases, ref int midCommit)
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
            ? purchases.Check(lines, cutShortLanded: leaving != null && found == leaving, store)
            : $"the store holds {found}, but the last commit left {left} and the next would have left {leaving ?? "nothing"}";
    }
}
