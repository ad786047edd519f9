using System.Text.Json.Nodes;

namespace Orbvale.Tools.Playtest;

/// <summary>One play of one stage.</summary>
public sealed record TryResult(int Stage, int Seed, Outcome Result)
{
    /// <summary>The moves that the player made.</summary>
    public int Moves { get; init; }

    public int MovesLeft { get; init; }

    public int Stars { get; init; }

    public long Frames { get; init; }

    /// <summary>What remained of each goal.</summary>
    public IReadOnlyList<int> GoalsLeft { get; init; } = [];

    /// <summary>What went wrong, when something did.</summary>
    public string? Reason { get; init; }

    public bool IsFault => Result is not (Outcome.Clear or Outcome.Fail);

    public string ToJson()
    {
        var line = new JsonObject
        {
            ["stage"] = Stage,
            ["seed"] = Seed,
            ["result"] = Result.ToString().ToLowerInvariant(),
            ["moves"] = Moves,
            ["movesLeft"] = MovesLeft,
            ["stars"] = Stars,
            ["frames"] = Frames,
        };
        if (Reason != null)
            line["reason"] = Reason;
        return line.ToJsonString();
    }
}
