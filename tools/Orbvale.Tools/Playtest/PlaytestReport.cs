namespace Orbvale.Tools.Playtest;

/// <summary>
/// Writes the lines of a run in the order of its tries, whichever ends first, and the progress. At a hang it writes every try
/// that has ended, also those that wait for the hung one, and then the hang's line, which is the last.
/// </summary>
/// <param name="lines">One line for each try.</param>
/// <param name="progress">Where the counts go, now and then.</param>
/// <param name="count">The tries of the run.</param>
/// <param name="overwritesProgress">Whether the progress overwrites itself, as it may on a terminal of its own.</param>
/// <param name="clock">The real clock by default.</param>
internal sealed class PlaytestReport(
    TextWriter lines, TextWriter progress, long count, bool overwritesProgress = false, TimeProvider? clock = null)
{
    private static readonly TimeSpan ProgressInterval = TimeSpan.FromSeconds(1);

    private readonly Lock gate = new();
    private readonly TimeProvider clock = clock ?? TimeProvider.System;
    private readonly TryOrder order = new();
    private readonly long start = (clock ?? TimeProvider.System).GetTimestamp();
    private TimeSpan nextProgress = ProgressInterval;
    private long done, clears, faults, frames;
    private bool isOver;

    public int ExitCode => faults == 0 ? 0 : 1;

    /// <summary>Takes in the result of the try at that place in the run, and writes every one that is now due.</summary>
    public void Add(long place, TryResult result)
    {
        lock (gate)
        {
            if (isOver)
                return;

            foreach (var due in order.Due(place, result))
                Write(due);
        }
    }

    /// <summary>Writes every try that has ended and the hang's line; nothing is written after them.</summary>
    public void Hang(string line)
    {
        lock (gate)
        {
            if (isOver)
                return;

            isOver = true;
            foreach (var result in order.Waiting)
                lines.WriteLine(result.ToJson());
            lines.WriteLine(line);
            lines.Flush();
        }
    }

    private void Write(TryResult result)
    {
        lines.WriteLine(result.ToJson());
        done++;
        clears += result.Result == Outcome.Clear ? 1 : 0;
        faults += result.IsFault ? 1 : 0;
        frames += result.Frames;
        var elapsed = clock.GetElapsedTime(start);
        if (elapsed < nextProgress && done < count)
            return;

        nextProgress = elapsed + ProgressInterval;
        double speed = frames * Time.DeltaTime / elapsed.TotalSeconds;

        // On a terminal the progress overwrites itself, unless results are written between.
        progress.Write($"{done}/{count} tries, {clears} cleared, {faults} faults, {speed:F0} times real time   ");
        progress.Write(done < count && overwritesProgress ? '\r' : '\n');
    }
}
