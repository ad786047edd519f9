namespace Orbvale.Tools.RandomBoards;

/// <summary>
/// A circle of falls, as a designer might paint one: gravities that meet, ladders round, a tunnel upstream or two cells that
/// slide into each other, with its supply partly walled off or blocked. These are the boards on which a circle is easily cut
/// in the wrong place, or not at all.
/// </summary>
/// <remarks>
/// Each is drawn with the gravity down. A cell is its gravity (^ &lt; &gt; v), after S for a start cell, E for an end cell
/// or L for a ladder; # is void. Before it, o leaves the cell empty at the start, x puts an obstacle on it that stops falling
/// blocks, X puts a big object on it and the three cells right of and below it, and - and | put a wall on its top or its left
/// side. A tunnel follows the rows, as its entrance and exit.
/// </remarks>
internal static class Circle
{
    private static readonly string[] Shapes =
    [
        // The block at the top right falls round onto its own cell, and could slide back into the column it came from.
        "Sv v / o-v L^ / L> L^",
        "Sv v / o-v L^ / v L^ / L> L^",
        "Sv Sv / o-v -v / ov L^ / L> L^",

        // Two columns and ladders round them; the first start cell is walled off, the second feeds the circle half-way.
        "# Sv # Sv / L> o-v # v / L^ ov # v / L^ L> L> v / L^ # # v / L^ L< L< L<",
        "# Sv # Sv / # o-v # v / # ov # v / # L> L> v / # # # v; 3 4 1 1",
        "# Sv # Sv / L> o-v Sv v / L^ ov o< v / L^ L> L> v / L^ # # v / L^ L< L< L<",

        // Gravities that meet, fed from both ends, and one supply blocked: by an obstacle or an end cell on its way, or by a
        // cover on its start cell. Turned round, it is as often the one that reaches the circle first as the other.
        "Sv / xv / ov / ^ / S^",
        "Sv / Ev / ov / ^ / S^",
        "xSv / v / ov / ^ / S^",
        "Sv / v / ov / x^ / S^",
        "Sv Sv / Xv v / v v / ov ov / ^ ^ / S^ S^",

        // A cell that falls beside another's column and one that falls into it slide into each other's cell; one of the start
        // cells is covered.
        "# xSv / Sv ov / > Ev",
        "# Sv / xSv ov / > Ev",

        // A circle fed from above past an obstacle, and from below out of a tunnel.
        "Sv # Sv / xv # v / ov # v / ^ # # / ^ # #; 2 2 0 4",

        // Ladders round two columns, with an obstacle on the way in from the first start cell.
        "# Sv # Sv / L> xv # v / L^ ov # v / L^ L> L> v / L^ # # v / L^ L< L< L<",
    ];

    /// <summary>In percent: how often a cell of any circle gets an obstacle besides those drawn.</summary>
    private const int StrayObstacles = 8;

    private static readonly string[] Gravities = ["^", "<", ">", "v"];

    /// <summary>The eight ways round the compass, clockwise, so that a quarter turn is two steps along the list.</summary>
    private static readonly EDirection[] Compass =
    [
        EDirection.UP, EDirection.UP_RIGHT, EDirection.RIGHT, EDirection.DOWN_RIGHT, EDirection.DOWN, EDirection.DOWN_LEFT,
        EDirection.LEFT, EDirection.UP_LEFT,
    ];

    /// <summary>Paints one, turned and mirrored at random, at a random place of the sub-map, over whatever lay there.</summary>
    /// <param name="objects">The terrain's objects so far; those on the cells that it paints over go, and its own come in.</param>
    public static void Paint(RandomStream random, SubMapCode subMap, Dictionary<Vector2Int, TileCode> cells, List<StageObject> objects)
    {
        var parts = random.Pick(Shapes).Split("; ");
        var rows = parts[0].Split(" / ").Select(row => row.Split(' ')).ToArray();
        var (width, height) = (rows.Max(row => row.Length), rows.Length);
        int turns = random.Range(0, 4);
        bool mirrored = random.Chance(50);
        var size = turns % 2 == 0 ? new Vector2Int(width, height) : new Vector2Int(height, width);
        var corner = subMap.LeftTop + new Vector2Int(random.Range(0, SubMapCode.Side - size.X + 1), random.Range(0, SubMapCode.Side - size.Y + 1));

        // Mostly along the field's own gravity, so that a board of one gravity keeps it.
        if (cells.TryGetValue(corner, out var field) && Array.IndexOf(Compass, field.Gravity) is var way and (0 or 2 or 4 or 6)
            && random.Chance(75))
        {
            turns = (way / 2 + 2) % 4;
            size = turns % 2 == 0 ? new Vector2Int(width, height) : new Vector2Int(height, width);
            corner = subMap.LeftTop + new Vector2Int(random.Range(0, SubMapCode.Side - size.X + 1), random.Range(0, SubMapCode.Side - size.Y + 1));
        }

        // Mostly on an island of its own, so that no block beside it gets in or out.
        int rim = random.Chance(70) ? 1 : 0;
        HashSet<Vector2Int> area = [];
        for (int x = -rim; x < size.X + rim; x++)
        {
            for (int y = -rim; y < size.Y + rim; y++)
                area.Add(corner + new Vector2Int(x, y));
        }

        // What lay there goes with its cells, so that no cell holds two objects on one layer, nor a tunnel half of one.
        objects.RemoveAll(item => Footprint(item).Any(area.Contains));
        if (rim == 1)
            area.ToList().ForEach(cell => cells.Remove(cell));

        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, word) in row.Index())
            {
                var cell = Place(new(x, y));
                if (word == "#")
                {
                    cells.Remove(cell);
                    continue;
                }

                var kind = word.TrimStart(Marks)[0] switch
                {
                    'S' => ETileKind.START,
                    'E' => ETileKind.END,
                    'L' => ETileKind.LADDER,
                    _ => ETileKind.NORMAL,
                };
                var gravity = (EDirection)Array.IndexOf(Gravities, word.TrimStart(Marks).TrimStart('S', 'E', 'L'));
                cells[cell] = new TileCode(kind, Turn(gravity));
                if (word.Contains('o'))
                    objects.Add(new StageObject(cell, EID.BLANK));
                else if (word.Contains('X'))
                    objects.Add(BigObject(random, [cell, Place(new(x + 1, y)), Place(new(x, y + 1)), Place(new(x + 1, y + 1))]));
                else if (kind != ETileKind.LADDER && !IsUnderBigObject(x, y) && (word.Contains('x') || random.Chance(StrayObstacles)))
                    objects.AddRange(Obstacle(random, cell));

                // Most walls stay, so that the supply is partly walled off.
                if (word.Contains('-') && random.Chance(80))
                    objects.Add(Wall(cell, Place(new(x, y - 1))));
                if (word.Contains('|') && random.Chance(80))
                    objects.Add(Wall(cell, Place(new(x - 1, y))));
            }
        }

        if (parts.Length > 1 && parts[1].Split(' ').Select(int.Parse).ToArray() is [var ex, var ey, var tx, var ty])
            objects.AddRange(StageObject.Tunnel(Place(new(ex, ey)), Place(new(tx, ty))));

        bool IsUnderBigObject(int x, int y) =>
            rows.ElementAtOrDefault(y)?.ElementAtOrDefault(x - 1)?.Contains('X') == true
            || rows.ElementAtOrDefault(y - 1)?.ElementAtOrDefault(x)?.Contains('X') == true
            || rows.ElementAtOrDefault(y - 1)?.ElementAtOrDefault(x - 1)?.Contains('X') == true;

        Vector2Int Place(Vector2Int at)
        {
            var (x, y) = (mirrored ? width - 1 - at.X : at.X, at.Y);
            return corner + (turns switch
            {
                1 => new Vector2Int(height - 1 - y, x),
                2 => new Vector2Int(width - 1 - x, height - 1 - y),
                3 => new Vector2Int(y, width - 1 - x),
                _ => new Vector2Int(x, y),
            });
        }

        EDirection Turn(EDirection gravity)
        {
            if (mirrored)
                gravity = gravity switch { EDirection.LEFT => EDirection.RIGHT, EDirection.RIGHT => EDirection.LEFT, _ => gravity };
            return Compass[(Array.IndexOf(Compass, gravity) + 2 * turns) % Compass.Length];
        }
    }

    private static readonly char[] Marks = ['o', 'x', 'X', '-', '|'];

    /// <summary>
    /// One of the obstacles that stop falling blocks: a box or lava in the cell's place, a jail, ice or frost over its block,
    /// or an empty box that takes none. On a start cell it is a cover.
    /// </summary>
    private static StageObject[] Obstacle(RandomStream random, Vector2Int cell) => random.Range(0, 7) switch
    {
        0 => [new(cell, EID.BOX, HP: random.Between(1, 5))],
        1 => [new(cell, EID.LAVA, HP: random.Between(1, 2))],
        2 => [new(cell, EID.JAIL, HP: random.Between(1, 3))],
        3 => [new(cell, EID.ICE, HP: random.Between(1, 3))],
        4 => [new(cell, EID.INVISIBLE_BOX, HP: random.Between(1, 3))],
        5 => [new(cell, EID.INVISIBLE_BOX, HP: random.Between(1, 3)), new(cell, EID.BLANK)],
        _ => [new(cell, EID.RELIC_IN_INVISIBLE_BOX, HP: random.Between(1, 5))],
    };

    /// <summary>A big object over the four cells, turned as they are: it stands at the left-top one.</summary>
    private static StageObject BigObject(RandomStream random, Vector2Int[] cells)
    {
        var leftTop = new Vector2Int(cells.Min(cell => cell.X), cells.Min(cell => cell.Y));
        var kind = random.Pick(EID.BIG_SIDE, EID.BIG_SIDE_COLOR, EID.BIG_SIDE_DIRECTION);
        return new StageObject(leftTop, kind);
    }

    /// <summary>The cells that an object stands on, with the other end of a tunnel.</summary>
    private static IEnumerable<Vector2Int> Footprint(StageObject item)
    {
        for (int x = 0; x < item.Size.X; x++)
        {
            for (int y = 0; y < item.Size.Y; y++)
                yield return item.Cell + new Vector2Int(x, y);
        }

        if (item.ID is EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT)
            yield return item.TunnelPartner;
    }

    /// <summary>A wall lies on the top or the left side of a cell.</summary>
    private static StageObject Wall(Vector2Int cell, Vector2Int beyond) => (beyond - cell) switch
    {
        { X: 0, Y: -1 } => StageObject.Wall(cell, onTop: true),
        { X: 0 } => StageObject.Wall(beyond, onTop: true),
        { X: -1 } => StageObject.Wall(cell, onTop: false),
        _ => StageObject.Wall(beyond, onTop: false),
    };
}
