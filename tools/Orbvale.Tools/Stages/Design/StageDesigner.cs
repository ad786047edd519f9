namespace Orbvale.Tools.Stages;

/// <summary>Turns a brief into designs, of which the tuner keeps the first that plays well.</summary>
internal static class StageDesigner
{
    private const int SketchesForADesign = 2000;
    private const int FewestFreeCells = 28;
    private const int MostObstacleKinds = 4;

    /// <summary>The same seed, brief and variant give the same layout under any pressure that suits it.</summary>
    public static StageMapData Design(int seed, Brief brief, int variant, Pressure pressure)
    {
        for (int sketch = 0; sketch < SketchesForADesign; sketch++)
        {
            var random = new RandomStream(seed + brief.Number, variant * SketchesForADesign + sketch);
            var bench = new Workbench(brief, pressure, random);
            brief.Recipe.Build(bench);
            if (bench.IsSpoiled || !IsSound(bench.Draft))
                continue;

            if (bench.Draft.Objects.Any(item => Cast.NeedsFiveColours(item.ID)))
                bench.Draft.Colours = Math.Max(pressure.Colours, 5);
            var map = bench.Draft.ToMap(brief.Number);
            if (map.Goals().All(goal => goal.Count > 1 && Supply.Covers(map, goal)))
                return map;
        }

        throw new InvalidOperationException($"Stage {brief.Number}: {brief.Recipe.Build.Method.Name} cannot place {brief.Goal}.");
    }

    private static bool IsSound(Draft draft) =>
        draft.Objects.Select(item => item.ID).Distinct().Count(Cast.IsObstacle) is >= 2 and <= MostObstacleKinds
        && draft.Field.All(cell => IsInALine(draft, cell) && !(draft.IsStart(cell) && draft.IsEnd(cell)))
        && draft.Field.Where(draft.IsVacant).Patches().Where(patch => patch.Exists(draft.IsStart)).Sum(patch => patch.Count)
            >= FewestFreeCells;

    /// <summary>Whether a match of three can ever lie on the cell.</summary>
    private static bool IsInALine(Draft draft, Vector2Int cell) => Directions.Sides.Any(side =>
        draft.IsField(cell + side.Step()) && (draft.IsField(cell + side.Step() * 2) || draft.IsField(cell - side.Step())));
}
