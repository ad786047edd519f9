/*
 * Fills each sub-map of a terrain with objects. Furnish first draws fixtures such as tracks, gears
 * and walls, then has Strew scatter a few one-cell kinds over what is left. Both add to one list
 * and keep out of each other's way through two sets: taken holds the layers in use on each cell,
 * built the cells of larger structures. The sets start from the terrain's own objects when the
 * instance is constructed, so the circles must be painted before that. The list returned holds
 * what was added here, without the terrain's objects.
 */
using Orbvale.Tools.Stages;

namespace Orbvale.Tools.RandomBoards;

/// <summary>Strews a random board with objects, one to a layer of each cell.</summary>
internal sealed class Furnisher(RandomStream random, Terrain terrain, int colours)
{
    /// <summary>
    /// The number is the highest HP that Strew may draw. The layer decides what clashes: ice on TOP
    /// may share a cell with a box on NORMAL, but not with a jail.
    /// </summary>
    private static readonly Loose[] LooseKinds =
    [
        new(EID.HORIZONTAL, Coloured: true), new(EID.VERTICAL, Coloured: true), new(EID.RHOMBUS, Coloured: true),
        new(EID.X, Coloured: true), new(EID.FISH, Coloured: true), new(EID.COLOR_BOMB), new(EID.BLANK),
        new(EID.BOX, 5), new(EID.OAK, 3), new(EID.METAL_BOX, 3), new(EID.SHIELD, 3), new(EID.LAVA, 2), new(EID.ACTINIARIA),
        new(EID.BOX_COLOR, 3, Coloured: true), new(EID.GLASS_COLOR, 3, Coloured: true), new(EID.GIFTBOX, Coloured: true),
        new(EID.TIMEBOMB_ICE, Coloured: true), new(EID.TIMEBOMB_LAVA, Coloured: true), new(EID.CHAMELEON, Coloured: true),
        new(EID.CLAM, 4), new(EID.TURN_BOX, 3), new(EID.FIZZ, 3), new(EID.DOUBLE, 2), new(EID.COIN_BOX),
        new(EID.CREATOR_LAVA), new(EID.CREATOR_BOMB, 4), new(EID.DROP_RELIC1), new(EID.DROP_RELIC2), new(EID.DROP_RELIC3),
        new(EID.ICE, 3, EDepth.TOP), new(EID.JAIL, 3, EDepth.TOP), new(EID.BANDAGE, 4, EDepth.TOP),
        new(EID.INVISIBLE_BOX, 3, EDepth.TOP), new(EID.RELIC_IN_INVISIBLE_BOX, 5, EDepth.TOP),
        new(EID.GOLD, 3, EDepth.FLOOR), new(EID.JAM, 1, EDepth.FLOOR), new(EID.TABLET_FLOOR, 3, EDepth.FLOOR),
        new(EID.RAIL_COVER, 4, EDepth.OVER_RAIL), new(EID.TARGET_RELIC, 1, EDepth.RELIC),
    ];

    private readonly List<StageObject> objects = [];

    // A layer that an object of the terrain's circles holds, or a cell that one leaves empty, takes nothing else.
    private readonly HashSet<(Vector2Int Cell, EDepth Layer)> taken = [.. terrain.Objects.SelectMany(Held)];

    // Cells of tracks, gears, chains and large objects. They overlap one another only on a few crowded boards, and even there
    // never on a layer that something holds already.
    private readonly HashSet<Vector2Int> built =
        [.. terrain.Objects.Where(item => item.Size != new Vector2Int(1, 1)).SelectMany(Covered)];
    /// <summary>
    /// Drawn once for the whole board. It raises the number of fixtures and relaxes IsFree, so that
    /// structures may share a cell on different layers.
    /// </summary>
    private readonly bool crowded = random.Chance(15);
    /// <summary>
    /// Tracks and chains number themselves from this one counter, so no two of them share an order,
    /// even across sub-maps.
    /// </summary>
    private int groups;

    public List<StageObject> Furnish()
    {
        Action<SubMapCode>[] fixtures =
            [AddTrack, AddChain, AddGear, AddSideObject, AddTablet, AddWalls, _ => AddDispenser(), _ => AddLid()];
        // Drawn before the loop, so that all sub-maps share the same one to eight loose kinds.
        var kinds = random.Shuffled(LooseKinds).Take(random.Between(1, 8)).ToList();
        foreach (var subMap in terrain.SubMaps)
        {
            // Each success earns another roll: on average about 2.3 fixtures for a sub-map at 70
            // percent and 7.3 at 88. There may be none.
            while (random.Chance(crowded ? 88 : 70))
                random.Pick(fixtures)(subMap);
            kinds.ForEach(kind => Strew(kind, subMap));
        }

        return objects;
    }

    private void Strew(Loose kind, SubMapCode subMap)
    {
        // This counts attempts, not objects: a draw that hits a void cell or a held layer is
        // dropped without another try.
        for (int count = random.Between(1, kind.Layer == EDepth.FLOOR ? 20 : 6); count > 0; count--)
        {
            var cell = AnyCell(subMap);
            // The field test comes first, because Add both tests the layer and claims it.
            if (!terrain.IsField(cell) || !taken.Add((cell, kind.Layer)))
                continue;

            var colour = kind.Coloured ? AnyColour() : kind.ID == EID.TURN_BOX && random.Chance(50) ? EColor.RED : EColor.NONE;
            int fuse = kind.ID is EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA ? random.Between(1, 10) : 0;
            objects.Add(new StageObject(cell, kind.ID, colour, random.Between(1, kind.MaxHP), fuse));
        }
    }

    private void AddTrack(SubMapCode subMap)
    {
        int power = random.Between(1, 3), order = groups++;
        foreach (var (cell, way) in Path(subMap, EDepth.OVER_RAIL))
            objects.Add(new RailOnMatrix(cell, new RailProperty(power, false, order, (int)way)).Encode());
    }

    private void AddChain(SubMapCode subMap)
    {
        int order = groups++;
        // The links share the order but draw their strength one by one, whereas a track has one
        // power throughout.
        foreach (var (cell, way) in Path(subMap, EDepth.NORMAL))
            objects.Add(new ConnectionOnMatrix(cell, new ConnectionProperty(random.Between(1, 4), order, way)).Encode());
    }

    private void AddGear(SubMapCode subMap)
    {
        var gear = new StageObject(AnyCell(subMap), EID.GEAR, ETC: random.Between(0, 1));
        // Besides its floor cells, a gear claims the NORMAL layer one cell right of and below its
        // corner, so that nothing is strewn there.
        if (TryBuild(gear, EDepth.FLOOR))
            taken.Add((gear.Cell + new Vector2Int(1, 1), EDepth.NORMAL));
    }

    private void AddSideObject(SubMapCode subMap)
    {
        var kind = random.Pick([EID.BIG_SIDE, EID.BIG_SIDE_COLOR, EID.BIG_SIDE_DIRECTION]);
        var colour = kind == EID.BIG_SIDE_COLOR && random.Chance(50) ? AnyColour() : EColor.NONE;
        TryBuild(new StageObject(AnyCell(subMap), kind, colour), EDepth.NORMAL);
    }

    private void AddTablet(SubMapCode subMap)
    {
        int kind = random.Range(0, Footprints.Tablets.Count);
        var tablet = new StageObject(AnyCell(subMap), EID.TABLET, HP: kind, ETC: random.Between(0, 3));
        // HP holds the index of the footprint here. TryBuild has claimed the FLOOR layer of the
        // covered cells, so their floor pieces go in without a further check.
        if (TryBuild(tablet, EDepth.FLOOR))
            objects.AddRange(Covered(tablet).Select(cell => new StageObject(cell, EID.TABLET_FLOOR, HP: random.Between(1, 3))));
    }

    private void AddWalls(SubMapCode subMap)
    {
        // Walls lie between cells and claim no layer, so unlike in Strew each round adds one.
        for (int count = random.Between(2, 12); count > 0; count--)
            objects.Add(StageObject.Wall(AnyCell(subMap), onTop: random.Chance(50)));
    }

    private void AddDispenser()
    {
        var starts = terrain.CellsOf(ETileKind.START);
        if (starts.Count == 0)
            return;

        var cell = random.Pick(starts);
        int table = random.Between(0, 5);
        // Claiming the SPECIAL layer keeps a start cell from getting a second dispenser when a
        // later call picks it again.
        if (taken.Add((cell, EDepth.SPECIAL)))
            objects.Add(new StageObject(cell, EID.SPECIAL_TILE, HP: table + 1, ETC: table));
    }

    /// <summary>Bars the way out of a start cell with an empty box or a wall, so that the cells beyond fill from the side.</summary>
    private void AddLid()
    {
        // The choice of wall at the end knows only the four straight ways and treats whatever is
        // left as LEFT, so a diagonal gravity must not reach it.
        var starts = terrain.CellsOf(ETileKind.START).FindAll(cell => terrain[cell].Gravity < EDirection.UP_LEFT);
        if (starts.Count == 0)
            return;

        var start = random.Pick(starts);
        var gravity = terrain[start].Gravity;
        // The side between the two cells belongs to the lower or the right one: gravity RIGHT puts
        // the wall on the left of the cell below, LEFT on the left of the start cell itself.
        var below = start + gravity.Step();
        // The claim on TOP stands last, so that it is made only when the box will really be
        // placed; otherwise a wall does the job.
        if (random.Chance(50) && terrain.IsField(below) && !taken.Contains((below, EDepth.NORMAL)) && taken.Add((below, EDepth.TOP)))
        {
            taken.Add((below, EDepth.NORMAL));
            objects.Add(new StageObject(below, EID.RELIC_IN_INVISIBLE_BOX, HP: random.Between(1, 5)));
            return;
        }

        // A wall lies on the top or the left side of a cell.
        objects.Add(gravity switch
        {
            EDirection.DOWN => StageObject.Wall(below, onTop: true),
            EDirection.UP => StageObject.Wall(start, onTop: true),
            EDirection.RIGHT => StageObject.Wall(below, onTop: false),
            _ => StageObject.Wall(start, onTop: false),
        });
    }

    /// <summary>
    /// All cells are tested before the first is claimed, so an object that does not fit leaves no
    /// trace.
    /// </summary>
    private bool TryBuild(StageObject item, EDepth layer)
    {
        var cells = Covered(item);
        if (!cells.TrueForAll(cell => IsFree(cell, layer)))
            return false;

        cells.ForEach(cell => Build(cell, layer));
        objects.Add(item);
        return true;
    }

    /// <summary>A winding run of free cells with the way through each; it is a loop when it happens to come round.</summary>
    private List<(Vector2Int Cell, EOneWay Way)> Path(SubMapCode subMap, EDepth layer)
    {
        List<(Vector2Int, EOneWay)> path = [];
        // A curling run turns right on its first cell and then every reach cells, which closes a
        // ring of side reach + 1 after 4 * reach cells. With reach 2, that is eight cells round a
        // 3 by 3 square. A cell that is not free ends the run early and leaves it open; if that is
        // the first one, the path is empty.
        bool curls = random.Chance(40);
        int reach = random.Between(1, 3);
        var heading = (EDirection)random.Range(0, 4);
        var cell = AnyCell(subMap);
        for (int length = curls ? 4 * reach : random.Between(1, 9); path.Count < length && IsFree(cell, layer); cell += heading.Step())
        {
            // Taken before the turn, this is the side by which the run enters the cell. A run
            // going UP enters from DOWN and, after a right turn, leaves to the RIGHT.
            var from = heading.Opposite();
            if (curls ? path.Count % reach == 0 : random.Chance(30))
                heading = curls || random.Chance(50) ? TurnRight(heading) : TurnRight(heading).Opposite();
            path.Add((cell, new Flow(from, heading).Way()));
            // Claimed at once, so that the IsFree test of the next step already sees this cell.
            Build(cell, layer);
        }

        return path;
    }

    private void Build(Vector2Int cell, EDepth layer)
    {
        built.Add(cell);
        // A track is noted in built alone, which leaves its OVER_RAIL layer open for a rail cover
        // from Strew.
        if (layer != EDepth.OVER_RAIL)
            taken.Add((cell, layer));
    }

    /// <summary>
    /// On a board that is not crowded, a structure also needs NORMAL and FLOOR free, since one-cell
    /// objects are noted in taken and not in built.
    /// </summary>
    private bool IsFree(Vector2Int cell, EDepth layer) =>
        terrain.IsField(cell)
        && !taken.Contains((cell, layer))
        && (crowded || !(built.Contains(cell) || taken.Contains((cell, EDepth.NORMAL)) || taken.Contains((cell, EDepth.FLOOR))));

    /// <summary>
    /// The cell may be void, so callers that need a field cell test it themselves.
    /// </summary>
    private Vector2Int AnyCell(SubMapCode subMap) =>
        subMap.LeftTop + new Vector2Int(random.Range(0, SubMapCode.Side), random.Range(0, SubMapCode.Side));

    private EColor AnyColour() => (EColor)random.Range(0, colours);

    /// <summary>
    /// Barricades and tunnels hold no layer, so their cells can still be furnished. A relic box
    /// closes NORMAL too, and so does a BLANK, which keeps the cell empty.
    /// </summary>
    private static IEnumerable<(Vector2Int, EDepth)> Held(StageObject item) => item.ID switch
    {
        EID.BARRICADE or EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT => [],
        EID.JAIL or EID.ICE or EID.INVISIBLE_BOX => [(item.Cell, EDepth.TOP)],
        EID.RELIC_IN_INVISIBLE_BOX => [(item.Cell, EDepth.TOP), (item.Cell, EDepth.NORMAL)],
        _ => Covered(item).Select(cell => (cell, EDepth.NORMAL)),
    };

    private static List<Vector2Int> Covered(StageObject item) =>
    [
        .. from x in Enumerable.Range(0, item.Size.X)
           from y in Enumerable.Range(0, item.Size.Y)
           select item.Cell + new Vector2Int(x, y),
    ];

    private static EDirection TurnRight(EDirection heading) => heading switch
    {
        EDirection.UP => EDirection.RIGHT,
        EDirection.RIGHT => EDirection.DOWN,
        EDirection.DOWN => EDirection.LEFT,
        _ => EDirection.UP,
    };

    /// <summary>A kind that stands on one cell.</summary>
    private sealed record Loose(EID ID, int MaxHP = 1, EDepth Layer = EDepth.NORMAL, bool Coloured = false);
}
