namespace Orbvale.Tools.Monkey;

/// <summary>How one run of the monkey went.</summary>
/// <param name="Seed">The same seed gives the same run.</param>
/// <param name="Frames">The frames played, over all restarts.</param>
/// <param name="Coverage">Where it got to.</param>
/// <param name="Fault">What ended it early, with the last actions; null when nothing did.</param>
public sealed record MonkeyResult(int Seed, long Frames, Coverage Coverage, string? Fault)
{
    /// <summary>The fault, and the command that repeats it.</summary>
    public string Report() =>
        $"FAULT with seed {Seed} in frame {Frames}: {Fault}\n  Again: monkey --seed {Seed} --runs 1 --frames {Frames + 1}\n";
}
