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
    public void Random_boards_hold_diagonal_gravity_and_runs_that_meet()
    {
        var maps = Enumerable.Range(1, 100).Select(number => RandomBoard.Make(1, number)).ToList();

        Assert.Contains(maps, map => Fields(map).Any(field => field.Tile.Gravity is >= EDirection.UP_LEFT and < EDirection.NONE));
        Assert.Contains(maps, map => Fields(map).CountBy(field => field.Cell + field.Tile.Gravity.Step()).Any(into => into.Value > 1));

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
