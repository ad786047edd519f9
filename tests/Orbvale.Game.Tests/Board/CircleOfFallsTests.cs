using Orbvale.Tools.Playtest;

namespace Orbvale.Game.Tests;

/// <summary>
/// Circles of falls through ladders and tunnels, painted as a designer may paint them in the editor: each board comes to rest,
/// and every cell that a start cell feeds is filled at every rest.
/// </summary>
public sealed class CircleOfFallsTests
{
    // A cell is its gravity (^ < > v, or two of them for a diagonal), after S for a start cell, E for an end cell or L for a
    // ladder; # is void. Before it, o leaves the cell empty at the start, x puts a box on it, and - | ] put a wall on its top,
    // left or right side.
    // Tunnels are written after the rows, each as its entrance and exit.
    private const string Corner = "Sv v / o-v L^ / L> L^"; // The block of (1, 0) falls round onto itself; (0, 1) is walled off.
    private const string WalledLoop = "Sv Sv / o-v -v / ov L^ / L> L^"; // Two walled-off columns, joined by ladders into a loop.
    private const string TwoChains = "# Sv # Sv / L> o-v # v / L^ ov # v / L^ L> L> v / L^ # # v / L^ L< L< L<";
    private const string TunnelBack = "# Sv # Sv / # o-v # v / # ov # v / # L> L> v / # # # v; 3 4 1 1";
    private const string CutMidway = "Sv Sv / v v / v v / # v / # v; 0 2 1 3; 1 4 1 1"; // Supply comes in half-way down.
    // A field beside the column gives the players their moves.
    private const string BoxAbove = "# Sv # Sv Sv Sv / # xv # v v v / # ov # v v v / # ^ # v v v / # S^ # Ev Ev Ev"; // Gravities meet.
    private const string EndAbove = "# Sv # Sv Sv Sv / # Ev # v v v / # ov # v v v / # ^ # v v v / # S^ # Ev Ev Ev";
    private const string BoxedSlide = "# xSv # Sv Sv Sv / Sv ov # v v v / > Ev # v v v / # # # v v v / # # # Ev Ev Ev"; // (1, 1) and (0, 2) slide into each other.
    private const string MeetingColumn = "# Sv # Sv Sv Sv / # v # v v v / # v # v v v / # ^ # v v v / # S^ # Ev Ev Ev";
    private const string BoxBelow = "# # # Sv Sv Sv / # ov # v v v / # ^ # v v v / # x^ # v v v / # S^ # Ev Ev Ev"; // Its only supply is boxed.
    private const string ThreeChains = "# Sv # Sv / L> o-v Sv v / L^ ov o< v / L^ L> L> v / L^ # # v / L^ L< L< L<";

    [Theory]
    [InlineData(Corner, false, false)]
    [InlineData(Corner, true, false)]
    [InlineData(WalledLoop, false, false)]
    [InlineData(WalledLoop, true, false)]
    [InlineData(TwoChains, false, true)]
    [InlineData(TwoChains, true, true)]
    [InlineData(TunnelBack, false, true)]
    [InlineData(TunnelBack, true, true)]
    [InlineData(ThreeChains, false, true)]
    [InlineData(ThreeChains, true, true)]
    [InlineData(CutMidway, false, true)]
    [InlineData(BoxAbove, false, true)]
    [InlineData(BoxAbove, true, true)]
    [InlineData(EndAbove, false, true)]
    [InlineData(EndAbove, true, true)]
    [InlineData(BoxedSlide, false, true)]
    [InlineData(BoxedSlide, true, true)]
    public void A_circle_of_falls_comes_to_rest_with_every_fed_cell_filled(string board, bool mirrored, bool fed)
    {
        var map = Paint(board, mirrored);

        Assert.Null(StageValidator.FaultOrNull(map));
        Assert.All([PlayerKind.Hint, PlayerKind.Random], player =>
        {
            List<string> empty = [];
            var result = new StageTry(1, map, 1, player)
            {
                Meddle = _ =>
                {
                    // Where no start cell gets through, the circle may rest with gaps; it must still rest.
                    if (fed && LogicManager.Instance.IsPlayersMove)
                        empty.AddRange(TileManager.Instance.Tiles.Where(cell => cell.IsField && cell.NormalBlock == null).Select(cell => $"{cell}"));
                },
            }.Play();

            Assert.False(result.IsFault, result.ToJson());
            Assert.True(result.Moves > 0 || !fed, result.ToJson());
            Assert.Empty(empty.Distinct());
        });
    }

    [Theory]
    [InlineData(BoxAbove, false, true)]
    [InlineData(BoxAbove, true, true)]
    [InlineData(BoxedSlide, false, true)]
    [InlineData(BoxedSlide, true, true)]
    [InlineData(BoxBelow, false, false)] // The circle is cut as the box left it, anywhere, until the box breaks.
    [InlineData(BoxBelow, true, false)]
    public void Once_the_box_on_a_way_in_is_broken_every_fed_cell_still_fills(string board, bool mirrored, bool fedBefore)
    {
        var game = Start(Paint(board, mirrored));
        var box = TileManager.Instance.Tiles.Single(cell => cell.NormalBlock?.ID == EID.BOX);

        // The supply round the circle, if any, has filled it; now the hammer opens the way that the box closed.
        Assert.Equal(fedBefore, !EmptyCells().Any());
        while (box.NormalBlock?.ID == EID.BOX)
            Hammer(game, box);

        for (int move = 0; move < 4; move++)
        {
            Assert.True(LogicManager.Instance.IsPlayersMove, BoardInvariants.DescribeUnrest());
            Assert.Empty(EmptyCells());
            var hint = BlockManager.Instance.HintCheck()!;
            game.Play(hint.moveBlock.Tile!.Matrix.X, hint.moveBlock.Tile.Matrix.Y, hint.moveBlockDirection);
        }

        Assert.Empty(EmptyCells());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_lava_closes_the_way_in_that_fed_a_circle_its_other_supply_fills_it(bool mirrored)
    {
        var game = Start(Paint(MeetingColumn, mirrored));
        int column = mirrored ? 4 : 1;

        // The supply from above came in first, so the circle was cut at the rise from below; the lava moves the cut.
        ObstaclePlacement.Put(EID.LAVA, 1, game[column, 1]);
        Hammer(game, game[column, 2]);

        Assert.Empty(EmptyCells());
    }

    private static TextBoard Start(StageMapData map) => new TextBoard(".")
    {
        Edit = stage =>
        {
            (stage.mapSize, stage.multimapOrder, stage.tiles) = (map.mapSize, map.multimapOrder, map.tiles);
            stage.SetObjects(map.Objects());
        },
    }.Start();

    private static void Hammer(TextBoard game, GameTile cell)
    {
        game.Game.Player.Grant(EUseItem.HAMMER, 1);
        StageManager.Instance.ClickItemButton((int)EUseItem.HAMMER);
        game.Game.Run(0.5f).ClickAt(cell.GetWorldPosition());
        game.Settle();
    }

    private static IEnumerable<string> EmptyCells() =>
        TileManager.Instance.Tiles.Where(cell => cell.IsField && cell.NormalBlock == null).Select(cell => $"{cell}");

    private static readonly char[] Marks = ['o', 'x', '-', '|', ']'];

    private static StageMapData Paint(string board, bool mirrored)
    {
        var map = GameTables.Shared(Assets.Shipped.Content).BaseMap.Copy();
        (map.mapSize, map.multimapOrder, map.moveCount) = (new MapSizeCode(1, 1).Encode(), [0], 12);
        map.tiles = [.. Enumerable.Repeat(new TileCode(ETileKind.VOID, EDirection.DOWN).Encode(), map.Size.Cells().Count())];

        var parts = board.Split("; ");
        var rows = parts[0].Split(" / ").Select(row => row.Split(' ')).ToArray();
        int width = rows.Max(row => row.Length);
        Vector2Int Place(int x, int y) => new(mirrored ? width - 1 - x : x, y);

        List<StageObject> objects = [];
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, word) in row.Index().Where(cell => cell.Item != "#"))
            {
                var cell = Place(x, y);
                string way = mirrored ? Mirror(word) : word;
                var kind = way.TrimStart(Marks)[0] switch
                {
                    'S' => ETileKind.START,
                    'E' => ETileKind.END,
                    'L' => ETileKind.LADDER,
                    _ => ETileKind.NORMAL,
                };
                string[] gravities = ["^", "<", ">", "v", "^<", "^>", "v<", "v>"];
                var gravity = (EDirection)Array.IndexOf(gravities, way.TrimStart([.. Marks, 'S', 'E', 'L']));
                map.tiles[map.Size.IndexOf(cell)] = new TileCode(kind, gravity).Encode();
                if (way.Contains('o'))
                    objects.Add(new StageObject(cell, EID.BLANK));
                if (way.Contains('x'))
                    objects.Add(new StageObject(cell, EID.BOX));
                if (way.Contains('-'))
                    objects.Add(StageObject.Wall(cell, onTop: true));
                if (way.Contains('|'))
                    objects.Add(StageObject.Wall(cell, onTop: false));
                if (way.Contains(']'))
                    objects.Add(StageObject.Wall(cell + new Vector2Int(1, 0), onTop: false));
            }
        }

        foreach (var tunnel in parts.Skip(1).Select(part => part.Split(' ').Select(int.Parse).ToArray()))
            objects.AddRange(StageObject.Tunnel(Place(tunnel[0], tunnel[1]), Place(tunnel[2], tunnel[3])));
        map.SetObjects(objects);
        return map;

        // Left and right change places, and so do the walls on the two sides.
        static string Mirror(string word) => new([.. word.Select(glyph => glyph switch
        {
            '<' => '>',
            '>' => '<',
            '|' => ']',
            ']' => '|',
            _ => glyph,
        })]);
    }
}
