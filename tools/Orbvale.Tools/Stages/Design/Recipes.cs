/*
 * Holds the table of recipes that the planner draws from, and methods that build them. Each
 * receives a bench carrying the goal and the random stream, lays the board first, then places
 * carriers, barriers and the goal on it and states what the player must collect. SetGoalAndHinder,
 * Besiege and Load are shared endings, so a change in one reaches several recipes. Results stay in
 * the bench; nothing is returned.
 */
namespace Orbvale.Tools.Stages;

/// <summary>The ideas that generated stages are built on.</summary>
internal static partial class Recipes
{
    /// <summary>
    /// These goals suit Besiege, which has branches for gold, tablets and chests and puts the
    /// prizes straight on the stencil's figures. The array must stay above All, like Waypoints and
    /// Cargo: static fields are set in textual order, and All reads them while it is built.
    /// </summary>
    private static readonly EID[] Buried = [EID.GOLD, EID.TABLET, .. Cast.Prizes, .. Cast.Chests];

    /// <summary>What the game can look for in one sub-map, to know when to move on.</summary>
    private static readonly EID[] Waypoints =
        [EID.GOLD, EID.TABLET, EID.CLAM, EID.RELIC_IN_INVISIBLE_BOX, EID.DOUBLE, EID.BIG_SIDE];

    private static readonly EID[] Cargo = [EID.BOX, EID.ICE, EID.JAIL, EID.CLAM, EID.DOUBLE, EID.TURN_BOX, EID.METAL_BOX];

    /// <summary>
    /// A debut of 0 leaves only the goals' own debuts to hold a recipe back. The two Harvest
    /// entries give its goals different shares, 4 for NORMAL and 9 for the drifters, and the
    /// planner rests them separately.
    /// </summary>
    public static readonly Recipe[] All =
    [
        new(OpenWater, 14, 0, [.. Cast.Floors, .. Cast.Chests]),
        new(DigDown, 12, 0, [.. Buried, EID.BOX]),
        new(FreeTheMiddle, 11, 0, Buried),
        new(Salvage, 9, 0, Cast.Relics),
        new(Harvest, 4, 0, [EID.NORMAL]),
        new(Harvest, 9, 0, Cast.Drifters),
        new(Demolition, 6, 0, Cast.Barriers),
        new(Lanes, 4, Syllabus.DebutOf(EID.BARRICADE), [.. Cast.Floors, .. Cast.Prizes]),
        new(AgainstTheCurrent, 7, Syllabus.Currents, [.. Buried, EID.JAM]),
        new(SplitBoard, 6, 0, [EID.GOLD, EID.NORMAL, .. Cast.Prizes, .. Cast.Chests]),
        new(Journey, 5, Syllabus.Journeys, Waypoints),
        new(Descent, 2, Syllabus.Journeys, [EID.DROP_RELIC1, EID.DROP_RELIC2]),
        new(Tunnels, 5, Syllabus.DebutOf(EID.TUNNEL_ENTRANCE), [EID.GOLD, EID.DROP_RELIC1, EID.DROP_RELIC2, .. Cast.Prizes]),
        new(Conveyor, 6, Syllabus.DebutOf(EID.RAIL), [EID.GOLD, .. Cargo]),
        new(HoldItBack, 11, Syllabus.DebutOf(EID.BANDAGE), [.. Cast.Floors, EID.CLAM, EID.NORMAL, .. Cast.Creepers]),
        new(Clockwork, 5, Syllabus.DebutOf(EID.GEAR), Cargo),
        new(CutTheRopes, 4, Syllabus.DebutOf(EID.CONNECTION), [EID.CONNECTION, EID.GOLD, EID.DROP_RELIC2]),
        new(WakeTheOrbs, 5, Syllabus.DebutOf(EID.BIG_SIDE_DIRECTION), [EID.GOLD, EID.NORMAL, .. Cast.Barriers]),
    ];

    /// <summary>A floor or some chests in the open, with a few things in the way.</summary>
    private static void OpenWater(Workbench bench)
    {
        bench.LayBoard();
        SetGoalAndHinder(bench);
    }

    private static void DigDown(Workbench bench)
    {
        bench.LayBoard();
        Besiege(bench, StencilSet.Heaps);
    }

    private static void FreeTheMiddle(Workbench bench)
    {
        bench.LayBoard();
        Besiege(bench, StencilSet.Cores);
    }

    /// <summary>Relics have to sink through a barrier.</summary>
    private static void Salvage(Workbench bench)
    {
        bench.Lay(bench.Silhouette(), ladderChance: 100);
        SetGoalAndHinder(bench, StencilSet.Bands);
        if (bench.Random.Chance(40))
            bench.Put(EID.TARGET_RELIC, bench.Draft.Field.Where(bench.Draft.IsEnd).ToList());
    }

    /// <summary>Collect what keeps falling, on a board that has to be opened up first.</summary>
    private static void Harvest(Workbench bench)
    {
        bench.LayBoard();
        SetGoalAndHinder(bench, bench.Random.Pick([StencilSet.Heaps, StencilSet.Lattices, StencilSet.Bands]));
        // Of the goals listed for Harvest, only these two get a dispenser.
        if (bench.Goal == EID.GIFTBOX)
            bench.Dispense(SpecialTileTables.GiftBoxes);
        else if (bench.Goal == EID.TIMEBOMB_LAVA)
            bench.Dispense(SpecialTileTables.TimeBombs);
    }

    /// <summary>One barrier with another inside it, and both have to go.</summary>
    private static void Demolition(Workbench bench)
    {
        bench.LayBoard();
        var plan = bench.Fit(bench.Random.Pick([StencilSet.Heaps, StencilSet.Cores]));
        // Leaving out the goal makes sure that the two wants below name different kinds.
        var inner = bench.Choose(Cast.Barriers.Except([bench.Goal]));
        bench.Put(bench.Goal, plan.Digits);
        bench.Put(inner, plan.Figures, depth: 3);
        bench.Want(bench.Goal);
        bench.Want(inner);
        bench.Garnish();
    }

    private static void Lanes(Workbench bench)
    {
        bench.LayBoard();
        bench.Build(EID.BARRICADE, StencilSet.Lanes);
        SetGoalAndHinder(bench);
    }

    /// <summary>Lava or kelp grows toward the goal.</summary>
    private static void HoldItBack(Workbench bench)
    {
        bench.LayBoard();
        // Either way the stage asks for two things, the brief's goal first. With LAVA as the goal,
        // lava fills the nest and gold or a prize is wanted second; with GOLD as the goal, a
        // chosen creeper fills the nest and is wanted second.
        bool isGoal = Cast.Creepers.Contains(bench.Goal);
        var creeper = isGoal ? bench.Goal : bench.Choose(Cast.Creepers);
        var nest = bench.Fit(StencilSet.Nests);
        if (creeper == EID.LAVA && bench.Knows(EID.CREATOR_LAVA) && bench.Random.Chance(70))
            bench.Put(EID.CREATOR_LAVA, nest.Figures);
        bench.Put(creeper, nest.Digits);
        bench.Put(creeper, nest.Figures, depth: 3);

        var other = isGoal ? bench.Choose([EID.GOLD, .. Cast.Prizes]) : bench.Goal;
        bench.Arrange(other);
        bench.Want(bench.Goal);
        bench.Want(isGoal ? other : creeper);
        bench.Garnish();
    }

    private static void Conveyor(Workbench bench)
    {
        bench.LayBoard();
        // Build hands back the stencil of the track, and Load needs its figures to place the
        // freight.
        Load(bench, bench.Build(EID.RAIL, StencilSet.Tracks, IsClearOfInlets(bench)));
    }

    private static void Clockwork(Workbench bench)
    {
        bench.LayBoard();
        Load(bench, bench.Build(EID.GEAR, StencilSet.Wheels, IsClearOfInlets(bench)));
    }

    /// <summary>Chains of buoys hold the blocks back until one link is worn through.</summary>
    private static void CutTheRopes(Workbench bench)
    {
        bench.LayBoard();
        // Ropes are built in both cases. If they are the goal, a floor or prize is picked to go
        // with them; otherwise the goal itself takes that place.
        var other = bench.Goal == EID.CONNECTION ? bench.Choose([.. Cast.Floors, .. Cast.Prizes]) : bench.Goal;
        bench.Build(EID.CONNECTION, StencilSet.Ropes);
        bench.Arrange(other);
        bench.Want(bench.Goal);
        bench.Want(other);
        bench.Garnish();
    }

    /// <summary>Gated orbs clear the whole board, so each needs room on all four sides.</summary>
    private static void WakeTheOrbs(Workbench bench)
    {
        bench.LayBoard();
        bool HasRoom(Stencil orbs) => orbs.Figures.SelectMany(Grid.Neighbours).All(bench.Draft.IsField);
        bench.Build(EID.BIG_SIDE_DIRECTION, StencilSet.Pairs, HasRoom);
        bench.Arrange(bench.Goal);
        bench.Want(bench.Goal);
        bench.Garnish();
    }

    private static void SetGoalAndHinder(Workbench bench, StencilSet barriers = StencilSet.Lattices)
    {
        bench.Arrange(bench.Goal);
        bench.Want(bench.Goal);
        bench.Hinder(barriers);
        bench.Garnish();
    }

    /// <summary>Puts the goal under or inside a mass of one barrier.</summary>
    private static void Besiege(Workbench bench, StencilSet set)
    {
        var (goal, plan) = (bench.Goal, bench.Fit(set));
        // A box goal is its own barrier, so the roles swap: boxes form the mass, and oak or a
        // prize goes inside it.
        var barrier = goal == EID.BOX ? goal : bench.Choose(Cast.Barriers);
        // Keeps tablets and chests within the mass: one figure outside the plan's cells rules a
        // stencil out.
        bool IsInside(Stencil stencil) => stencil.Figures.All(plan.Cells.Contains);

        // Gold lies under the whole plan, with 3 on the figures and 1 elsewhere.
        if (goal == EID.GOLD)
            bench.Put(goal, plan.Cells.Select(cell => (cell, plan.Figures.Contains(cell) ? 3 : 1)));
        else if (goal == EID.TABLET)
            bench.Put(EID.TABLET_FLOOR, bench.Build(goal, StencilSet.Digs, IsInside).Digits);
        else if (Cast.Chests.Contains(goal))
            bench.Build(goal, StencilSet.Pairs, IsInside);
        else
            bench.Put(goal == EID.BOX ? bench.Choose([EID.OAK, .. Cast.Prizes]) : goal, plan.Figures);

        bench.Put(barrier, plan.Digits);

        // The richest gold lies in open caves, unless the barrier would fall into them.
        bench.Put(goal == EID.GOLD && barrier is not (EID.OAK or EID.SHIELD) ? EID.BLANK : barrier, plan.Figures);
        bench.Want(goal);
        bench.PerhapsWant(barrier);
        bench.Garnish();
    }

    /// <summary>Puts freight on every other cell of a track or gear.</summary>
    private static void Load(Workbench bench, Stencil carrier)
    {
        // A goal that is cargo rides the carrier itself. For any other, such as GOLD, a chosen
        // cargo kind rides and the goal is arranged separately below.
        var freight = Cargo.Contains(bench.Goal) ? bench.Goal : bench.Choose(Cargo);
        int parity = bench.Random.Between(0, 1);
        // With parity 0, the cell (2, 4) is loaded, as its sum is 6, while (2, 5) stays free.
        bench.Put(freight, carrier.Figures.Where(cell => (cell.X + cell.Y) % 2 == parity));
        if (freight != bench.Goal)
            bench.Arrange(bench.Goal);
        bench.Want(bench.Goal);
        bench.PerhapsWant(freight);
        bench.Garnish();
    }

    /// <summary>
    /// Gives Build a test that turns down a stencil if even one figure covers a start cell. It
    /// reads the draft when it runs, so the board has to be laid before Build is called.
    /// </summary>
    private static Func<Stencil, bool> IsClearOfInlets(Workbench bench) => stencil => !stencil.Figures.Any(bench.Draft.IsStart);
}
