/*
 * Starts the game as a child process, reads its log from standard error, and sends mouse and key
 * input by running xdotool. The constructor returns only once the seed is logged and the window is
 * found and measured, so the other methods can count on both. Log lines arrive on another thread
 * through Note, and callers see them by polling with Await. A logged error kills the process,
 * which a waiting caller then notices as an exit.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Orbvale.Tools.Tour;

/// <summary>The game's own process, driven from outside through the X display.</summary>
internal sealed partial class RealWindow : IDisposable
{
    private const int DragSteps = 6;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(20);

    /// <summary>
    /// Filled by the thread that reads the log while callers go through it, which this queue allows
    /// without a lock.
    /// </summary>
    private readonly ConcurrentQueue<string> messages = [];
    private readonly Process process;
    private readonly string id;

    public RealWindow(string program, string dataFolder, bool editor)
    {
        // The editor reads and writes stages in the working directory.
        var start = new ProcessStartInfo(program, ["--data-dir", dataFolder, .. editor ? ["--editor"] : Array.Empty<string>()])
        {
            RedirectStandardError = true,
            WorkingDirectory = dataFolder,
            Environment = { ["LC_ALL"] = "C", ["LANG"] = "C", ["LANGUAGE"] = "en" },
        };
        process = Process.Start(start)!;
        // Attached before reading begins, so no line is missed. The end of the stream comes as
        // null, and the empty text put in its place fails the pattern in Note.
        process.ErrorDataReceived += (_, line) => Note(line.Data ?? "");
        process.BeginErrorReadLine();

        Await("the game to start", () => messages.Any(SeedLine().IsMatch));
        Seed = int.Parse(messages.Select(message => SeedLine().Match(message)).First(match => match.Success).Groups[1].Value);
        // With --sync the search blocks until a visible window has that exact title, which may
        // come later than the seed line.
        id = Xdotool("search --sync --onlyvisible --name ^Orbvale$").Trim();
        var size = Geometry().Match(Xdotool($"getwindowgeometry {id}")).Groups;
        Size = new Vector2Int(int.Parse(size[1].Value), int.Parse(size[2].Value));
    }

    public int Seed { get; }

    public Vector2Int Size { get; }

    /// <summary>What the game has logged, without time and level.</summary>
    public IEnumerable<string> Messages => messages;

    public void Dispose()
    {
        // Kill only asks for the end; waiting makes sure that the process is gone before the
        // handle is released.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    public void Click(Vector2 pixel) => Xdotool($"{MoveTo(pixel)} click 1");

    /// <summary>Rests before letting go, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        // The steps lie at 1/6, 2/6 and so on up to 6/6, so the last one lands exactly on the
        // target.
        var moves = Enumerable.Range(1, DragSteps)
            .Select(i => $"sleep 0.02 {MoveTo(Vector2.Lerp(from, to, (float)i / DragSteps))}");
        Xdotool($"{MoveTo(from)} mousedown 1 {string.Join(' ', moves)} sleep 0.3 mouseup 1");
    }

    /// <summary>
    /// X reports the wheel as buttons: 4 is up, for positive notches, and 5 is down.
    /// </summary>
    public void Wheel(Vector2 pixel, int notches) =>
        Xdotool($"{MoveTo(pixel)} click --repeat {Math.Abs(notches)} {(notches > 0 ? 4 : 5)}");

    /// <summary>
    /// The key goes to whichever window has the focus, so the game must get it first.
    /// </summary>
    public void PressEscape() => Xdotool($"windowfocus {id} key Escape");

    /// <summary>
    /// Works as a sleep that ends early if the game does. The result is ignored here; a later Await
    /// whose condition is still unmet reports the exit.
    /// </summary>
    public void Idle(TimeSpan time) => process.WaitForExit(time);

    /// <summary>
    /// The condition is tested first, so one that already holds returns at once, even after the
    /// game has ended. Waiting for the exit doubles as the pause between polls.
    /// </summary>
    public void Await(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition();)
        {
            if (process.WaitForExit(PollInterval))
                throw new InvalidOperationException($"The game ended with code {process.ExitCode} while waiting for {what}.");
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Gave up waiting for {what}.");
        }
    }

    public void AwaitExit()
    {
        // An exit with any code but 0 fails too, as does one that takes longer than Patience.
        if (!process.WaitForExit(Patience) || process.ExitCode != 0)
            throw new InvalidOperationException("The game did not quit in good order.");
    }

    private static string Xdotool(string arguments)
    {
        // Arguments are split at spaces, so no single one may contain a space. One call can chain
        // several commands, which lets a whole drag run in one process.
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments.Split(' ')) { RedirectStandardOutput = true })!;
        if (!tool.WaitForExit(Patience) || tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {arguments} failed.");
        return tool.StandardOutput.ReadToEnd();
    }

    /// <summary>
    /// Matched against messages that Note has already stripped, so the text starts right at the
    /// anchor.
    /// </summary>
    [GeneratedRegex(@"^Starting with seed (\d+)")]
    private static partial Regex SeedLine();

    [GeneratedRegex(@"Geometry: (\d+)x(\d+)")]
    private static partial Regex Geometry();

    /// <summary>
    /// Skips two words, then takes the level and the text: "a b Info: Turn: 3" gives "Info" and
    /// "Turn: 3".
    /// </summary>
    [GeneratedRegex(@"^\S+ \S+ (\w+): (.*)")]
    private static partial Regex LogLine();

    /// <summary>
    /// Coordinates count from the window's corner, not the screen's, and fractions are cut off.
    /// </summary>
    private string MoveTo(Vector2 pixel) => $"mousemove --window {id} {(int)pixel.X} {(int)pixel.Y}";

    private void Note(string line)
    {
        // Output that is not in the log's form is neither echoed nor kept.
        if (LogLine().Match(line) is not { Success: true } match)
            return;

        Console.WriteLine(line);
        messages.Enqueue(match.Groups[2].Value);

        // An error in the log is a fault, even though a player could play on.
        if (match.Groups[1].Value == "Error")
            process.Kill();
    }
}
