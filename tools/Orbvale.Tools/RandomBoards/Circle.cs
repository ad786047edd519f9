namespace Orbvale.Tools.RandomBoards;

/// <summary>
/// A circle of falls through ladders or a tunnel, as a designer might paint one, with its supply partly walled off: the boards
/// on which a circle is easily cut in the wrong place, or not at all.
/// </summary>
/// <remarks>
/// Each is drawn with the gravity down. A cell is its gravity (^ &lt; &gt; v), after S for a start cell or L for a ladder; # is
/// void. Before it, o leaves the cell empty at the start, and - and | put a wall on its top or its left side. A tunnel follows the rows, as its entrance and exit.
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
    ];

    private static readonly string[] Gravities = ["^", "<", ">", "v"];

    /// <summary>The eight ways round the compass, clockwise, so that a quarter turn is two steps along the list.</summary>
    private static readonly EDirection[] Compass =
    [
        EDirection.UP, EDirection.UP_RIGHT, EDirection.RIGHT, EDirection.DOWN_RIGHT, EDirection.DOWN, EDirection.DOWN_LEFT,
        EDirection.LEFT, EDirection.UP_LEFT,
    ];

    /// <summary>Paints one, turned and mirrored at random, at a random place of the sub-map, over whatever lay there.</summary>
    /// <returns>The walls and tunnel that it needs.</returns>
    public static List<StageObject> Paint(RandomStream random, SubMapCode subMap, Dictionary<Vector2Int, TileCode> cells)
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
        if (random.Chance(70))
        {
            for (int x = -1; x <= size.X; x++)
            {
                for (int y = -1; y <= size.Y; y++)
                    cells.Remove(corner + new Vector2Int(x, y));
            }
        }

        List<StageObject> objects = [];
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

                var kind = word.TrimStart('o', '-', '|')[0] switch { 'S' => ETileKind.START, 'L' => ETileKind.LADDER, _ => ETileKind.NORMAL };
                var gravity = (EDirection)Array.IndexOf(Gravities, word.TrimStart('o', '-', '|', 'S', 'L'));
                cells[cell] = new TileCode(kind, Turn(gravity));
                if (word.Contains('o'))
                    objects.Add(new StageObject(cell, EID.BLANK));

                // Most walls stay, so that the supply is partly walled off.
                if (word.Contains('-') && random.Chance(80))
                    objects.Add(Wall(cell, Place(new(x, y - 1))));
                if (word.Contains('|') && random.Chance(80))
                    objects.Add(Wall(cell, Place(new(x - 1, y))));
            }
        }

        if (parts.Length > 1 && parts[1].Split(' ').Select(int.Parse).ToArray() is [var ex, var ey, var tx, var ty])
            objects.AddRange(StageObject.Tunnel(Place(new(ex, ey)), Place(new(tx, ty))));
        return objects;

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

    /// <summary>A wall lies on the top or the left side of a cell.</summary>
    private static StageObject Wall(Vector2Int cell, Vector2Int beyond) => (beyond - cell) switch
    {
        { X: 0, Y: -1 } => StageObject.Wall(cell, onTop: true),
        { X: 0 } => StageObject.Wall(beyond, onTop: true),
        { X: -1 } => StageObject.Wall(cell, onTop: false),
        _ => StageObject.Wall(beyond, onTop: false),
    };
}
