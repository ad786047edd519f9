using System.Text.Json.Nodes;

namespace Orbvale.Tools.Playtest;

/// <summary>One play of one stage.</summary>
/// <param name="Stage">The stage played.</param>
/// <param name="Seed">The try's seed.</param>
/// <param name="Player">Who made the moves; with the stage and the seed it repeats the try.</param>
/// <param name="Result">How it ended.</param>
public sealed record TryResult(int Stage, int Seed, PlayerKind Player, Outcome Result)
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
            ["player"] = Player.ToString().ToLowerInvariant(),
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
