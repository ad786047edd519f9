/*
 * Sets off bombs on boards written as text and checks which cells they take. A test lays a board,
 * registers a bomb on a tile or pops the item there, lets Finish run until no tile is bombing, and
 * then reads the gaps or draws the board again. Expected areas come from the distance rules in
 * Areas, while the smaller pictures spell out what layers, shields and jam do to a blast. The
 * tiles are also read through TileManager.Instance, which serves the board laid last.
 */
using static System.Math;

namespace Orbvale.Game.Tests;

public class BlastTests
{
    private static readonly string Open = string.Join('\n', Enumerable.Repeat(". . . . . . . . .", 9));

    /// <summary>Which cells each bomb takes, by their distances from it.</summary>
    private static readonly Dictionary<Enum, Func<int, int, bool>> Areas = new()
    {
        [EID.HORIZONTAL] = (_, y) => y == 0,
        [EID.VERTICAL] = (x, _) => x == 0,
        [EID.RHOMBUS] = (x, y) => x + y <= 3,
        [EID.X] = (x, y) => x == y,
        [EID.FIZZ] = (x, y) => Max(x, y) == 1,
        [ECombine.CROSS] = (x, y) => Min(x, y) == 0,
        [ECombine.ASTERISK] = (x, y) => Min(x, y) == 0 || x == y,
        [ECombine.ACTIVE_ASTERISK] = (x, y) => Min(x, y) == 0 || x == y,
        [ECombine.X_X] = (x, y) => Min(x, y) == 0 || x == y,
        [ECombine.BIG_RHOMBUS] = (x, y) => x + y <= 4,
        [ECombine.ACTIVE_GREATBOMB] = (x, y) => x + y <= 4,
        [ECombine.BIG_CROSS] = (x, y) => Min(x, y) <= 1,
        [ECombine.BIG_X] = (x, y) => Abs(x - y) <= 1,
        [ECombine.RAINBOW_RAINBOW] = (_, _) => true,
    };

    [Theory]
    [InlineData(4, 4)]
    [InlineData(0, 0)]
    [InlineData(8, 3)]
    public void Each_bomb_takes_its_area_and_stops_at_the_window(int x, int y)
    {
        // The three origins are the centre, a corner and an edge, so the same rule is also tried
        // where the window cuts its area short.
        foreach (var (bomb, area) in Areas)
        {
            // Each line break gains two cells before it, so all rows but the last reach columns 9
            // and 10. Those lie beyond the window and must stay filled, which the X < 9 in the
            // expected list demands.
            var board = new TextBoard(Open.Replace("\n", " . .\n")).Lay();
            var origin = board[x, y];
            if (bomb is EID id)
                origin.RegisterBombPop(id, EColor.RED);
            else
                origin.RegisterCombinePop((ECombine)bomb, EColor.RED);
            Finish(board);

            // The origin is left out because a bomb registered on a tile does not take the block
            // standing there; the last assert checks that.
            var cells = TileManager.Instance.Tiles.Where(tile => tile.IsField && tile != origin).ToList();
            var expected = cells.Where(tile => tile.Matrix.X < 9 && area(Abs(tile.Matrix.X - x), Abs(tile.Matrix.Y - y)));
            Assert.Equal($"{bomb}: {string.Join(' ', expected)}", $"{bomb}: {string.Join(' ', cells.Where(IsEmpty))}");
            Assert.NotNull(origin.NormalBlock);
        }
    }

    [Fact]
    public void A_rhombus_spreads_ring_by_ring()
    {
        var board = new TextBoard(Open).Lay();
        board[4, 4].RegisterBombPop(EID.RHOMBUS, EColor.RED);

        List<int> taken = [];
        // Counts before each run, so the first entry is what went at once. The totals fit rings by
        // the larger of the two distances: 8 cells at 1, then 12 at 2 makes 20, and the 4 tips at
        // 3 make 24.
        for (; TileManager.Instance.IsBombing(); board.Game.Run(Blast.RingSeconds))
            taken.Add(TileManager.Instance.Tiles.Count(IsEmpty));

        Assert.Equal([8, 8, 20, 24, 24], taken);
    }

    /// <summary>
    /// The shield is taken but ends the line, while a void cell lets it through to wear BOX3 down
    /// to BOX2. In the last case the second line bomb is taken too, yet the r keeps its place: the
    /// ice took its only hit.
    /// </summary>
    [Theory]
    [InlineData("r- . SHIELD . .", "_ _ _ . .")]
    [InlineData("r- . # . BOX3", "_ _ # _ BOX2")]
    [InlineData("r- r+ICE r- r", "_ r _ _")]
    public void A_line_bomb_gives_each_cell_one_hit_up_to_a_shield(string before, string after)
    {
        var board = new TextBoard(before).Lay();
        board[0, 0].BombPop();
        Finish(board);

        Assert.Equal(after, board.Draw());
    }

    [Fact]
    public void The_great_bomb_goes_through_the_layers_and_the_flood_through_shields()
    {
        var board = new TextBoard(". r+ICE+GOLD r+ICE").Lay();
        board[0, 0].RegisterCombinePop(ECombine.ACTIVE_GREATBOMB, EColor.RED);
        Finish(board);
        // Looks at the whole block lists, so ice or gold left behind would fail as well as the r.
        Assert.Empty(board[1, 0].blocks.Concat(board[2, 0].blocks));

        board = new TextBoard(". SHIELD . .").Lay();
        board[0, 0].RegisterCombinePop(ECombine.RAINBOW_RAINBOW, EColor.NONE);
        Finish(board);
        Assert.Equal(". _ _ _", board.Draw());

        // The first flood's start must not be a gap for the second.
        TileManager.Instance.TileBombEnd();
        // Only the first flood's own start at (0, 0) still holds a block, so this one has to cross
        // two gaps to reach it.
        board[3, 0].RegisterCombinePop(ECombine.RAINBOW_RAINBOW, EColor.NONE);
        Finish(board);
        Assert.Equal("_ _ _ _", board.Draw());
    }

    /// <summary>
    /// BOX2 ends the spread for the cells after it too, whereas GOLD2 only keeps its own cell free.
    /// Jam under ICE2 stays where it is and is not carried on.
    /// </summary>
    [Theory]
    [InlineData("r-+JAM . . . .", "JJJJJ")]
    [InlineData("r-+JAM . . BOX2 .", "JJJ..")]
    [InlineData("r-+JAM . .+GOLD2 . .", "JJ.JJ")]
    [InlineData("r- . .+JAM . .", "..JJJ")]
    [InlineData("r- . .+JAM+ICE2 . .", "..J..")]
    public void A_ray_carries_jam_from_where_it_meets_it_until_something_hates_it(string picture, string jam)
    {
        var board = new TextBoard(picture).Lay();
        board[0, 0].BombPop();
        Finish(board);

        var floors = Enumerable.Range(0, jam.Length).Select(x => board[x, 0].GetBlockOrNULL(EDepth.FLOOR)?.ID);
        Assert.Equal(jam, string.Concat(floors.Select(id => id == EID.JAM ? 'J' : '.')));
    }

    /// <summary>
    /// Both bombs are registered before a frame runs. The row through (4, 4) goes and the column
    /// stays, so the second bomb is dropped, not queued.
    /// </summary>
    [Fact]
    public void A_cell_runs_one_bomb_at_a_time()
    {
        var board = new TextBoard(Open).Lay();
        board[4, 4].RegisterBombPop(EID.HORIZONTAL, EColor.RED);
        board[4, 4].RegisterBombPop(EID.VERTICAL, EColor.RED);
        Finish(board);

        Assert.True(IsEmpty(board[0, 4]));
        Assert.False(IsEmpty(board[4, 0]));
    }

    [Fact]
    public void Two_combinations_on_one_cell_both_fire_and_let_it_go()
    {
        var board = new TextBoard(Open).Lay();
        board[4, 4].RegisterCombinePop(ECombine.BIG_RHOMBUS, EColor.RED);
        board[4, 4].RegisterCombinePop(ECombine.BIG_X, EColor.RED);
        Finish(board);

        // Each corner proves one bomb: (0, 4) is 4 + 0 away, inside the rhombus but off the X, and
        // (0, 0) is 4 + 4 away, on the X but outside the rhombus.
        Assert.True(IsEmpty(board[0, 4]) && IsEmpty(board[0, 0]));
    }

    [Fact]
    public void An_octopus_that_became_an_item_goes_off_beside_another_item()
    {
        var board = new TextBoard("CHAMELEON:r y- .").Lay();
        board[0, 0].NormalBlock!.Setting(EColor.RED, EID.HORIZONTAL, 1, 0);
        board[0, 0].BombPop();
        Finish(board);

        Assert.Equal("_ _ _", board.Draw());
    }

    private static bool IsEmpty(GameTile tile) => tile.NormalBlock == null;

    /// <summary>
    /// Waits for the blasts alone, not for the turn to come to rest.
    /// </summary>
    private static void Finish(TextBoard board) => board.Game.RunUntil(() => !TileManager.Instance.IsBombing(), 10);
}
