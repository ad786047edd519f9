using Orbvale.Tools.Playtest;
using Orbvale.Tools.RandomBoards;

namespace Orbvale.Game.Tests;

/// <summary>Boards that the editor allows and on which a turn could go on for ever, or rest with a hole.</summary>
public sealed class RestlessBoardTests
{
    // A cell is its gravity (^ < > v, or two of them for a diagonal: ^< ^> v< v>), after S for a start cell or E for an end
    // cell; # is void.
    [Theory]
    [InlineData("r . / _ .", "Ev Ev / E^ E^")] // End cells that face each other.
    [InlineData("r # / BOX _", "v # / Ev E^")] // Two slides that undo each other.
    [InlineData("# r / BOX _ / # BOX", "# v / S> Ev / # Ev")] // Chains that merge.
    [InlineData("r r r / BOX BOX _", "E^ E^ v / ^ ^ v")] // A block on no chain, over a gap.
    public void The_board_comes_to_rest(string picture, string cells)
    {
        var board = new TextBoard(picture.Replace('/', '\n')) { Edit = map => Draw(map, cells) }.Lay().Resume();

        board.Game.RunUntil(() => LogicManager.Instance.GetStateName() == WaitUserInputLogic.Name, withinSeconds: 10);

        Assert.Null(BoardInvariants.FaultOrNull());
        Assert.DoesNotContain("r r r", board.Draw());
    }

    [Fact]
    public void A_chain_that_runs_into_another_beside_a_diagonal_cell_comes_to_rest()
    {
        // The column rises into the end cell that the start cell on the left feeds, and the cell on the right leans into it.
        var board = new TextBoard("BOX3 r g \n # r # \n # y # \n # r #") { Edit = map => Draw(map, "S> E^ v< / # ^ # / # ^ # / # S^ #") }
            .Start();

        Assert.Null(StageValidator.FaultOrNull(DataContainer.Instance.GetMapDataOrNULL(board.Stage)!));
        board.Play(1, 2, EDirection.DOWN);

        Assert.True(LogicManager.Instance.IsPlayersMove, BoardInvariants.DescribeUnrest());
        Assert.Null(BoardInvariants.FaultOrNull());
        Assert.DoesNotContain("_", board.Draw());
    }

    [Fact]
    public void A_tunnel_back_to_the_top_of_its_own_column_comes_to_rest()
    {
        // The end cell is traced back through the hole, which puts the loop on a chain.
        var board = new TextBoard("r \n _ \n # \n _")
        {
            Objects = StageObject.Tunnel(new(0, 1), new(0, 0)),
            Edit = map => Draw(map, "v / v / # / Ev"),
        }.Lay().Resume();

        board.Game.RunUntil(() => LogicManager.Instance.GetStateName() == WaitUserInputLogic.Name, withinSeconds: 10);

        Assert.Equal("_\nr\n#\n_", board.Draw());
    }

    [Theory]
    [InlineData("Sv v / v v / Ev Ev")] // The start cell's block is held by the box, and the box lets nothing through.
    [InlineData("v v / v v / Ev Ev")]
    public void A_gap_under_an_empty_box_fills_from_beside(string cells)
    {
        var board = new TextBoard("b r \n RELIC_IN_INVISIBLE_BOX g \n _ y") { Refills = false, Edit = map => Draw(map, cells) }
            .Lay().Resume();

        board.Game.RunUntil(() => LogicManager.Instance.GetStateName() == WaitUserInputLogic.Name, withinSeconds: 10);

        // The blue block stays on the box; the green one has slid under it.
        Assert.Null(BoardInvariants.HoleOrNull());
        Assert.Equal(". _\n_ r\n. y", board.Draw());
    }

    [Theory]
    [InlineData(false, "^_ _ [^_]+$")] // The head of the row falls into the column, and its start cell's block follows.
    [InlineData(true, "^[^_]+ _ _$")] // Mirrored, the row is a start cell alone, whose block must fall too.
    public void A_chain_that_stops_at_another_chain_moves_on_into_it(bool mirrored, string row)
    {
        // Only the two cells under the boxes, between boxes, are out of every block's reach.
        string[] picture = ["g b p o #", "BOX3 BOX3 BOX3 BOX3 #", "r r y g b", "b p r # #", "g o y # #", "o y b # #"];
        string[] cells = ["Sv Sv Sv Sv #", "v v v v #", "v v v < S<", "v v v # #", "v v v # #", "Ev Ev Ev # #"];
        var board = new TextBoard(string.Join('\n', Mirror(picture)))
        {
            Edit = map => Draw(map, string.Join(" / ", Mirror(cells)).Replace('<', mirrored ? '>' : '<')),
        }.Start();

        board.Play(2, 3, EDirection.UP);

        Assert.Null(BoardInvariants.HoleOrNull());
        Assert.Matches(row, board.Draw().Split('\n')[2]);

        IEnumerable<string> Mirror(string[] rows) =>
            mirrored ? rows.Select(line => string.Join(' ', line.Split(' ').Reverse())) : rows;
    }

    /// <summary>A field of one gravity, start cells along one edge and end cells along the other, and ladders in it.</summary>
    /// <param name="ladders">Each at its distance from the start cells and across, pointing as seen with the gravity down.</param>
    [Theory]
    [InlineData(EDirection.DOWN, "6 4 ^")] // The ladder leads the block in front of it back to its own cell.
    [InlineData(EDirection.UP, "6 4 ^")]
    [InlineData(EDirection.LEFT, "6 4 ^")]
    [InlineData(EDirection.RIGHT, "6 4 ^")]
    [InlineData(EDirection.DOWN, "6 3 ^> / 6 4 ^<")] // Two ladders lead two blocks into each other's cell.
    [InlineData(EDirection.DOWN, "5 4 ^ / 6 4 ^ / 7 3 ^>")] // Ladders up a column and out of it, into the cell beside.
    public void A_ladder_that_points_back_against_the_fall_lets_the_board_play_to_an_end(EDirection gravity, string ladders)
    {
        var map = LadderField(gravity, ladders);

        Assert.Null(StageValidator.FaultOrNull(map));
        Assert.All([PlayerKind.Hint, PlayerKind.Random], player =>
        {
            var result = new StageTry(1, map, 1, player).Play();
            Assert.False(result.IsFault, result.ToJson());
        });
    }

    [Fact]
    public void A_random_board_with_a_ladder_up_its_column_plays_to_an_end()
    {
        // One of the random boards that froze, kept as it was made: a ladder points back up the column of one gravity.
        var map = StageMapData.FromJson(
            """
            {"stageNum": 346, "moveCount": 28, "mapSize": 11, "basicBlocks": [200000, 200001, 200002], "multimapOrder": [0],
             "tiles": [32, 32, 32, 32, 32, 32, 32, 32, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30,
               30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30,
               30, 30, 30, 30, 4, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 33, 33, 33, 33, 33, 33, 33, 33, 33],
             "missions": [20396, 60496, 500000],
             "object_XY": [401, 204, 204, 304, 504, 504, 505, 604, 605, 803, 406, 300, 105, 700, 500, 704, 808, 607, 802, 6, 504, 2,
               605, 101, 806, 3, 202, 306, 808, 807, 608, 702, 608, 101, 208, 203],
             "object_EtcID": [39, 1043, 32, 32, 2043, 32, 32, 32, 32, 6, 6, 6, 49, 49, 49, 49, 49, 49, 38, 38, 38, 38, 38, 11, 11, 11,
               11, 11, 11, 11, 11, 11, 45, 45, 45, 45],
             "object_ColorHp": [605, 601, 601, 603, 602, 601, 602, 602, 601, 201, 1, 201, 603, 3, 3, 603, 602, 601, 602, 602, 601, 601,
               601, 601, 601, 601, 601, 601, 601, 601, 601, 601, 601, 601, 601, 601]}
            """);

        Assert.Null(StageValidator.FaultOrNull(map));
        Assert.All([PlayerKind.Hint, PlayerKind.Random], player =>
        {
            var result = new StageTry(346, map, 1, player).Play();
            Assert.False(result.IsFault, result.ToJson());
        });
    }

    [Fact]
    public void A_random_board_whose_circle_is_cut_half_way_down_a_column_plays_to_an_end()
    {
        // One of the random boards that never came to rest, kept as it was made. Supply comes into a circle through a tunnel
        // and two rows of end cells that face each other from below, so the circle is cut above the end cell: the block on
        // the cut must not count as leaving when the end cell below it can fall.
        var map = StageMapData.FromJson(
            """
            {"stageNum": 568, "moveCount": 21, "mapSize": 21, "basicBlocks": [200000, 200001, 200002, 200003, 200004, 200005],
            "multimapOrder": [10, 0], "tiles": [30, 32, 30, 30, 32, 32, 32, 32, 33, 31, 31, 22, 20, 20, 20, 20, 20, 31, 30, 30,
            30, 30, 30, 30, 30, 33, 31, 20, 20, 23, 31, 20, 20, 20, 23, 31, 30, 30, 30, 30, 30, 30, 30, 31, 32, 22, 23, 31, 20,
            20, 20, 20, 23, 31, 33, 33, 33, 33, 33, 30, 33, 33, 33, 31, 20, 23, 31, 20, 20, 23, 31, 23, 3, 3, 3, 0, 3, 3, 3, 3,
            31, 20, 31, 20, 23, 31, 22, 23, 31, 23, 2, 0, 0, 0, 0, 0, 0, 0, 3, 22, 20, 23, 31, 23, 31, 20, 20, 23, 31, 0, 0, 0,
            0, 0, 0, 0, 0, 22, 20, 20, 20, 20, 20, 20, 20, 23, 3, 0, 0, 0, 0, 0, 0, 0, 0, 20, 20, 20, 20, 23, 31, 22, 20, 23, 2,
            0, 2, 0, 0, 2, 2, 2, 2, 23, 31, 23, 31, 22, 20, 20, 20, 23], "missions": [60506, 70236, 370000], "object_XY": [1007,
            905, 1504, 1308, 1001, 1606, 1306, 1505, 1104, 1301, 1602, 1404, 1708, 1601, 1406, 908, 1002, 1302, 1400, 1002,
            1202, 408, 500, 600, 601, 501, 4, 208, 108, 405, 200, 106, 306, 501, 805, 103, 703, 207, 708, 700, 704, 0, 707, 600,
            803, 604, 507, 302, 200, 304, 108, 904, 901, 1600, 1303, 503], "object_EtcID": [7022, 5022, 1022, 4022, 26, 50, 50,
            49, 49, 19, 19, 19, 19, 51, 51, 51, 23, 23, 23, 38, 38, 5052, 10037, 10037, 10037, 10037, 39, 5022, 7022, 4022,
            10022, 1022, 50, 50, 50, 49, 49, 49, 19, 51, 23, 23, 23, 38, 38, 38, 38, 38, 304035, 200034, 904035, 108034,
            1600035, 901034, 503035, 1303034], "object_ColorHp": [301, 201, 201, 201, 601, 602, 602, 602, 601, 601, 602, 602,
            602, 601, 601, 601, 603, 603, 601, 601, 602, 603, 107, 108, 112, 111, 604, 301, 401, 301, 401, 401, 602, 603, 601,
            602, 1, 602, 601, 601, 601, 602, 601, 603, 602, 602, 601, 602, 601, 1, 601, 1, 601, 1, 601, 1]}
            """);

        Assert.Null(StageValidator.FaultOrNull(map));
        Assert.All([PlayerKind.Hint, PlayerKind.Random], player =>
        {
            var result = new StageTry(568, map, 1, player).Play();
            Assert.False(result.IsFault, result.ToJson());
        });
    }

    [Theory]
    [InlineData(PlayerKind.Hint)]
    [InlineData(PlayerKind.Random)]
    public void Random_mixed_boards_play_to_an_end(PlayerKind player)
    {
        var results = Enumerable.Range(1, 20)
            .Select(number => new StageTry(number, RandomBoard.Make(1, number), 1, player).Play());

        Assert.Empty(results.Where(result => result.IsFault).Select(result => result.ToJson()));
    }

    [Fact]
    public void Random_boards_hold_diagonal_gravity_runs_that_meet_ladders_that_lead_back_and_tiny_fields()
    {
        var maps = Enumerable.Range(1, 100).Select(number => RandomBoard.Make(1, number)).ToList();

        Assert.Contains(maps, map => Fields(map).Any(field => field.Tile.Gravity is >= EDirection.UP_LEFT and < EDirection.NONE));
        Assert.Contains(maps, map => Fields(map).CountBy(field => field.Cell + field.Tile.Gravity.Step()).Any(into => into.Value > 1));
        Assert.Contains(maps, map => Fields(map).Any(field => LeadsBack(map, field.Cell, field.Tile.Gravity)));
        // A tiny board with a gravity for each cell.
        Assert.Contains(maps, map => Fields(map).ToList() is { Count: > 0 } fields && Spans(fields, cell => cell.X) <= 6
            && Spans(fields, cell => cell.Y) <= 6 && fields.DistinctBy(field => field.Tile.Gravity).Count() == 4);

        // Two rungs that climb back against the fall: a circle of falls through ladders, as the random circles have.
        Assert.Contains(maps, map => Fields(map).Any(field => Climbs(map, field.Cell, field.Tile.Gravity) >= 2));

        static int Spans(List<(Vector2Int Cell, TileCode Tile)> fields, Func<Vector2Int, int> axis) =>
            fields.Max(field => axis(field.Cell)) - fields.Min(field => axis(field.Cell)) + 1;

        // The rungs on the way from the cell that point back against its gravity.
        static int Climbs(StageMapData map, Vector2Int cell, EDirection gravity)
        {
            int back = 0;
            for (var (rung, way) = (cell + gravity.Step(), gravity); map.Size.Contains(rung); rung += way.Step())
            {
                if (TileCode.Decode(map.tiles[map.Size.IndexOf(rung)]) is not { Kind: ETileKind.LADDER } ladder)
                    break;
                way = ladder.Gravity;
                back += way == gravity.Opposite() ? 1 : 0;
            }

            return back;
        }

        // A cell whose block a ladder brings back to the cell itself.
        static bool LeadsBack(StageMapData map, Vector2Int cell, EDirection gravity)
        {
            var rung = cell + gravity.Step();
            return map.Size.Contains(rung) && TileCode.Decode(map.tiles[map.Size.IndexOf(rung)]) is { Kind: ETileKind.LADDER } ladder
                && rung + ladder.Gravity.Step() == cell;
        }

        static IEnumerable<(Vector2Int Cell, TileCode Tile)> Fields(StageMapData map) => map.Size.Cells()
            .Select(cell => (cell, TileCode.Decode(map.tiles[map.Size.IndexOf(cell)])))
            .Where(field => field.Item2.Kind is ETileKind.NORMAL or ETileKind.START);
    }

    [Fact]
    public void Boards_with_diagonal_gravity_or_none_play_to_an_end()
    {
        var results = Enumerable.Range(1, 30).Select(number =>
        {
            var (map, random) = (RandomBoard.Make(1, number), new RandomStream(number, stream: 0));
            map.tiles = [.. map.tiles.Select(TileCode.Decode).Select(tile => Tilt(tile, random).Encode())];
            return new StageTry(number, map, 1) { StopsAtVictory = true }.Play();
        });

        Assert.Empty(results.Where(result => result.IsFault).Select(result => result.ToJson()));

        static TileCode Tilt(TileCode tile, RandomStream random) => tile.Kind != ETileKind.LADDER && random.Range(0, 3) == 0
            ? tile with { Gravity = (EDirection)random.Range((int)EDirection.UP_LEFT, (int)EDirection.NONE + 1) }
            : tile;
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void An_open_board_of_few_colours_plays_to_its_clear_result(int colors)
    {
        var map = GameTables.Shared(Assets.Shipped.Content).BaseMap.Copy();
        map.basicBlocks = [.. Enumerable.Range(0, colors).Select(color => new SpawnCode(EID.NORMAL, (EColor)color, 25).Encode())];
        (map.moveCount, map.missions) = (30, [new MissionCode(EID.NORMAL, EColor.RED, 200).Encode()]);

        Assert.All([1, 2, 3], seed => Assert.Equal(Outcome.Clear, new StageTry(1000, map, seed).Play().Result));
    }

    private static StageMapData LadderField(EDirection gravity, string ladders)
    {
        const int Side = SubMapCode.Side;
        string[] ways = ["^", "<", ">", "v", "^<", "^>", "v<", "v>"];
        var map = GameTables.Shared(Assets.Shipped.Content).BaseMap.Copy();
        (map.mapSize, map.multimapOrder, map.moveCount) = (new MapSizeCode(1, 1).Encode(), [0], 25);
        map.tiles = new int[Side * Side];
        map.SetObjects([]);
        for (int along = 0; along < Side; along++)
        {
            for (int across = 0; across < Side; across++)
            {
                var kind = along == 0 ? ETileKind.START : along == Side - 1 ? ETileKind.END : ETileKind.NORMAL;
                map.tiles[map.Size.IndexOf(Place(along, across))] = new TileCode(kind, gravity).Encode();
            }
        }

        foreach (var ladder in ladders.Split(" / ").Select(words => words.Split(' ')))
        {
            var way = Turn((EDirection)Array.IndexOf(ways, ladder[2]));
            map.tiles[map.Size.IndexOf(Place(int.Parse(ladder[0]), int.Parse(ladder[1])))] = new TileCode(ETileKind.LADDER, way).Encode();
        }

        return map;

        // Turns the picture, drawn with the gravity down, so that its gravity is the one asked for.
        Vector2Int Place(int along, int across) => gravity switch
        {
            EDirection.UP => new(across, Side - 1 - along),
            EDirection.LEFT => new(Side - 1 - along, across),
            EDirection.RIGHT => new(along, across),
            _ => new(across, along),
        };

        EDirection Turn(EDirection way)
        {
            var step = way.Step();
            var turned = Place(step.Y + 1, step.X + 1) - Place(1, 1);
            return Enum.GetValues<EDirection>().First(direction => direction.Step() == turned);
        }
    }

    private static void Draw(StageMapData map, string cells)
    {
        foreach (var (y, row) in cells.Split(" / ").Index())
        {
            foreach (var (x, word) in row.Split(' ').Index().Where(cell => cell.Item != "#"))
            {
                var kind = word[0] switch { 'S' => ETileKind.START, 'E' => ETileKind.END, _ => ETileKind.NORMAL };
                string[] gravities = ["^", "<", ">", "v", "^<", "^>", "v<", "v>"];
                var gravity = (EDirection)Array.IndexOf(gravities, word.TrimStart('S', 'E'));
                map.tiles[map.Size.IndexOf(new(x, y))] = new TileCode(kind, gravity).Encode();
            }
        }
    }
}
