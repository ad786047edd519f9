namespace Orbvale.Tools.Stages;

/// <summary>When the player meets what, and how hard each stage is meant to be.</summary>
internal static class Syllabus
{
    /// <summary>The stages before this one belong to the practice tutorials, and are kept as they are.</summary>
    public const int FirstDrawn = 7;

    private const int NoveltyLasts = 14;

    /// <summary>The share of tries that the auto player is to clear: up a slope to a hard stage, then relief.</summary>
    private static readonly (int LastStage, double[] Sawtooth)[] ClearRates =
    [
        (20, [0.95]),
        (200, [0.80, 0.74, 0.68, 0.62, 0.52]),
        (600, [0.68, 0.61, 0.56, 0.51, 0.43]),
        (int.MaxValue, [0.64, 0.56, 0.51, 0.47, 0.42]),
    ];

    /// <summary>A kind may be used once a hand-made stage has shown it.</summary>
    private static readonly Dictionary<EID, int> Debuts = HandMade.Stages.Values
        .SelectMany(map => map.Objects().Select(item => item.ID).Append(map.FirstGoal), (map, kind) => (kind, map.stageNum))
        .GroupBy(use => use.kind, use => use.stageNum)
        .ToDictionary(uses => uses.Key, uses => uses.Min());

    public static int Currents { get; } =
        FirstWith(map => map.tiles.Any(code => TileCode.Decode(code).Gravity != EDirection.DOWN));

    public static int Ladders { get; } = FirstWith(map => map.tiles.Any(code => TileCode.Decode(code).Kind == ETileKind.LADDER));

    public static int Journeys { get; } = FirstWith(map => map.multimapOrder.Length > 1);

    /// <summary>A gear that turns counter-clockwise has a help page of its own.</summary>
    public static int BackwardGears { get; } =
        FirstWith(map => map.Objects().Any(item => item.ID == EID.GEAR && !item.IsClockwise));

    public static int DebutOf(EID kind) => Debuts[kind];

    /// <summary>How much likelier than usual something is on a stage: what is new gets practice.</summary>
    public static int Appeal(int debut, int stage) => stage - debut <= NoveltyLasts ? 6 : 1;

    /// <summary>A hand-made stage teaches something, so it is as hard to lose as the first ones.</summary>
    public static double ClearRate(int stage)
    {
        double[] sawtooth = ClearRates.First(band => stage <= band.LastStage || HandMade.Stages.ContainsKey(stage)).Sawtooth;
        return sawtooth[(stage - 1) % sawtooth.Length];
    }

    private static int FirstWith(Func<StageMapData, bool> test) => HandMade.Stages.Values.Where(test).Min(map => map.stageNum);
}
