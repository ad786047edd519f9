namespace Orbvale.Tools.Stages;

// The ideas that lie in the board itself.
internal static partial class Recipes
{
    private static readonly SubMapCode[][] Routes =
    [
        [new(0, 0), new(1, 0)],
        [new(0, 0), new(0, 1)],
        [new(0, 1), new(0, 0)],
        [new(0, 0), new(1, 0), new(2, 0)],
        [new(0, 0), new(1, 0), new(1, 1)],
    ];

    /// <summary>Blocks rise, drift sideways, or turn a corner on their way.</summary>
    private static void AgainstTheCurrent(Workbench bench)
    {
        if (bench.Random.Chance(25))
        {
            var shape = bench.Silhouette(solid: true);
            bench.Lay(shape, current: cell => cell.X + cell.Y < Grid.Side - 1 ? EDirection.DOWN : EDirection.RIGHT);
            SetGoalAndHinder(bench);
            return;
        }

        bench.TurnGravity();
        bench.Lay(bench.Silhouette());
        if (bench.Goal == EID.JAM)
            SetGoalAndHinder(bench);
        else
            Besiege(bench, StencilSet.Heaps);
    }

    /// <summary>Two halves that only blasts reach across: side by side, perhaps flowing apart, or one above the other.</summary>
    private static void SplitBoard(Workbench bench)
    {
        if (bench.Random.Chance(45))
            bench.Lay(Tiers(bench), ladderChance: 75);
        else if (bench.Knows(Syllabus.Currents) && bench.Random.Chance(50))
            bench.Lay(Halves(bench), current: cell => cell.X < Grid.Middle ? EDirection.DOWN : EDirection.UP);
        else
            bench.Lay(Halves(bench));
        SetGoalAndHinder(bench);
    }

    /// <summary>One half gets its blocks only through the other.</summary>
    private static void Tunnels(Workbench bench)
    {
        bool isTiered = Cast.Relics.Contains(bench.Goal) || bench.Random.Chance(40);
        bench.Lay(isTiered ? Tiers(bench) : Halves(bench), ladderChance: 0);
        for (int x = 0; x < (isTiered ? Grid.Side : Grid.Middle); x++)
        {
            var upstream = bench.Column(x).FindAll(cell => !isTiered || cell.Y < Grid.Middle);
            var downstream = bench.Column(isTiered ? x : x + Grid.Middle + 1).FindAll(cell => !isTiered || cell.Y > Grid.Middle);
            if ((upstream, downstream) is ([.., var entrance], [var exit, ..]))
                bench.Draft.Dig(entrance, exit);
        }

        SetGoalAndHinder(bench);
    }

    /// <summary>The same treasure in two or three rooms, one after the other.</summary>
    private static void Journey(Workbench bench)
    {
        var barrier = bench.Choose(Cast.Barriers);
        foreach (var room in bench.Random.Pick(Routes))
        {
            // A rim of void keeps the rooms apart.
            bench.SubMap = room;
            bench.Lay([.. bench.Silhouette(solid: true).Where(cell => cell.X is > 0 and < Grid.Side - 1 && cell.Y > 0)]);
            bench.Arrange(bench.Goal);
            bench.Put(barrier, bench.Fit(StencilSet.Spots).Figures, depth: 1);
        }

        bench.Want(bench.Goal);
    }

    /// <summary>The view follows two relics down a shaft that is two sub-maps deep.</summary>
    private static void Descent(Workbench bench)
    {
        const int halfWidth = 2;
        var barrier = bench.Choose(Cast.Barriers);
        var shaft = new MapSizeCode(1, 1).Cells().Where(cell => Math.Abs(cell.X - Grid.Middle) <= halfWidth).ToList();
        bench.Draft.IsOneShaft = true;
        bench.Lay([.. shaft, .. bench.Silhouette(solid: true).Where(cell => cell.X is > 0 and < Grid.Side - 1)]);
        bench.Put(bench.Goal, [new Vector2Int(Grid.Middle - 1, 2), new Vector2Int(Grid.Middle + 1, 2)]);

        bench.SubMap = new SubMapCode(0, 1);
        bench.Lay([.. shaft, .. bench.Silhouette(solid: true)]);
        bench.Put(barrier, bench.Fit(StencilSet.Bands).Digits);
        bench.Draft.Want(bench.Goal);
    }

    private static HashSet<Vector2Int> Halves(Workbench bench) =>
        [.. bench.Silhouette(solid: true).Where(cell => cell.X != Grid.Middle)];

    private static HashSet<Vector2Int> Tiers(Workbench bench) =>
        [.. bench.Silhouette(solid: true).Where(cell => cell.Y != Grid.Middle)];
}
