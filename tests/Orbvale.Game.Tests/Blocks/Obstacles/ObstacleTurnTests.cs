/*
 * Checks what obstacles do in their own turn: lava and kelp grow, time bombs count down, and
 * chameleons, crabs and sponges change. Laid sets up a board whose normal turn is held, and Turn
 * plays one obstacle turn and then checks that each block and its cell still agree. A hit made
 * with SideHit before Turn counts for that turn, which is how the tests show that a hit holds
 * growth back. Pictures leave covers out, so kelp and frost are read from the cells or the block
 * list.
 */
using static Orbvale.Game.Tests.ObstacleBoards;

namespace Orbvale.Game.Tests;

public class ObstacleTurnTests
{
    /// <summary>
    /// Lava takes an empty cell before a plain piece, a plain piece before a special item, and a
    /// special item before a covered piece. With nothing free it thickens, up to two hit points. If
    /// a creator can erupt, that is the growth of the turn, and the other lava stays as it is.
    /// </summary>
    [Theory]
    [InlineData("r- _ \n . LAVA \n # r", "r- LAVA \n . LAVA \n # r")]
    [InlineData("r- LAVA .", "r- LAVA LAVA")]
    [InlineData("r- LAVA .+ICE", "LAVA LAVA .")]
    [InlineData("BOX LAVA #", "BOX LAVA2 #")]
    [InlineData("= LAVA _+ICE", "= LAVA2 _")]
    [InlineData("BOX LAVA2 #", "BOX LAVA2 #")]
    [InlineData(". LAVA # LAVA .", ". LAVA # LAVA LAVA")]
    [InlineData(". CREATOR_LAVA # CREATOR_LAVA . # LAVA .", ". CREATOR_LAVA # CREATOR_LAVA LAVA # LAVA .")]
    public void Lava_grows_by_one_where_it_likes_best(string before, string after)
    {
        Laid(before).Turn().Shows(after);

        // The count is of hit points, not blocks: one LAVA2 counts 2.
        Assert.Equal(All(EID.LAVA).Sum(lava => lava.HP), ObstacleLogic.LavaCount);
    }

    /// <summary>
    /// Unlike lava, kelp does not take an empty cell: in the second case it covers the special item
    /// instead. It thickens up to four hit points.
    /// </summary>
    [Theory]
    [InlineData("r- BANDAGE r", ". 1 1")]
    [InlineData("r- BANDAGE _", "1 1 .")]
    [InlineData("_ BANDAGE BOX", ". 2 .")]
    [InlineData("r+ICE BANDAGE4 r-+JAIL", ". 4 .")]
    public void Kelp_covers_a_piece_before_a_special_item_and_else_thickens(string before, string kelpAfter)
    {
        var board = Laid(before).Turn();

        var kelp = Enumerable.Range(0, 3).Select(x => board[x, 0].GetTopBlockOrNull() is { ID: EID.BANDAGE } cover ? $"{cover.HP}" : ".");
        Assert.Equal(kelpAfter, string.Join(' ', kelp));
    }

    [Fact]
    public void A_wall_stops_lava_but_not_kelp()
    {
        // The walls stand between x = 0 and 1 and between x = 3 and 4, so each kind has just one
        // open neighbour, behind a wall.
        var board = Laid("LAVA . # BANDAGE .", 1, StageObject.Wall(new(1, 0), false), StageObject.Wall(new(4, 0), false)).Turn();

        board.Shows("LAVA2 . # . .");
        Assert.Equal(EID.BANDAGE, board[4, 0].GetTopBlockOrNull()?.ID);
    }

    [Theory]
    [InlineData("LAVA2 .", EID.LAVA)]
    [InlineData("BANDAGE2 .", EID.BANDAGE)]
    [InlineData("CREATOR_LAVA . CREATOR_LAVA", EID.LAVA)]
    public void A_hit_stops_the_growth_for_one_turn(string picture, EID grows)
    {
        var board = Laid(picture).SideHit(0, 0);
        // Taken after the hit, so that the lost hit point is not part of the comparison: LAVA2 is
        // at 1 here, still at 1 after the first turn and at 2 after the second.
        int before = All(grows).Sum(block => block.HP);

        board.Turn();
        Assert.Equal(before, All(grows).Sum(block => block.HP));

        board.Turn();
        Assert.Equal(before + 1, All(grows).Sum(block => block.HP));
    }

    [Fact]
    public void A_hit_in_the_move_after_an_eruption_still_stops_the_lava()
    {
        // The eruption's own lava counts at once, or the lost hit point would be made up for by it.
        var board = Laid("CREATOR_LAVA _ # LAVA2 _").Turn();
        board.Shows("CREATOR_LAVA LAVA # LAVA2 _");

        // The eruption raised the lava from 2 to 3, and the hit brings it back to 2. Only against
        // 3 is that a loss, and so the free cell at x = 4 stays empty.
        board.SideHit(3, 0).Turn().Shows("CREATOR_LAVA LAVA # LAVA _");
        Assert.Equal(2, ObstacleLogic.LavaCount);
    }

    /// <summary>
    /// In each picture just one block still has room to thicken. Although cells beside the patch
    /// are free, the first turn goes to that block and only the second adds a new one.
    /// </summary>
    [Theory]
    [InlineData("LAVA2 LAVA2 LAVA2 LAVA2 LAVA2 \n LAVA2 LAVA2 LAVA2 LAVA2 LAVA2 \n LAVA . .", EID.LAVA, 11)]
    [InlineData("BANDAGE4 BANDAGE4 BANDAGE4 BANDAGE4 \n BANDAGE4 BANDAGE4 BANDAGE4 BANDAGE3 \n . .", EID.BANDAGE, 8)]
    public void A_large_patch_thickens_before_it_spreads_again(string picture, EID kind, int blocks)
    {
        var board = Laid(picture).Turn();
        Assert.Equal(blocks, All(kind).Count);

        board.Turn();
        Assert.Equal(blocks + 1, All(kind).Count);
    }

    /// <summary>
    /// A jail holds both kinds of bomb, but an INVISIBLE_BOX holds only the ice bomb.
    /// </summary>
    [Theory]
    [InlineData("TIMEBOMB_ICE:r/4", 3)]
    [InlineData("TIMEBOMB_ICE:r/4+JAIL", 4)]
    [InlineData("TIMEBOMB_ICE:r/4+INVISIBLE_BOX", 4)]
    [InlineData("TIMEBOMB_LAVA:r/4+JAIL", 4)]
    [InlineData("TIMEBOMB_LAVA:r/4+INVISIBLE_BOX", 3)]
    public void A_time_bomb_ticks_unless_its_cover_holds_it(string picture, int turnsLeft)
    {
        var bomb = Laid(picture).Turn()[0, 0].NormalBlock!;

        // The turns left are kept on the block and on its timer, and the two must agree.
        Assert.Equal((turnsLeft, turnsLeft), (bomb.ETC, bomb.Timer!.Turn));
    }

    [Theory]
    [InlineData("", EID.INVISIBLE_BOX)]
    [InlineData("+JAIL", EID.JAIL)]
    public void An_ice_bomb_frosts_what_is_exposed_and_is_not_collected(string cover, EID coverAfter)
    {
        var board = new TextBoard($"BOX . . . \n .+ICE TIMEBOMB_ICE:r/1{cover} _ . \n # . . .")
        {
            Goals = [new(EID.TIMEBOMB_ICE, EColor.NONE, 1)],
        }.Lay().Turn();

        // Its own cell keeps a cover that it had: frost must not take a jail away uncounted.
        Vector2Int[] frosted = [new(1, 0), new(2, 0), new(2, 1), new(1, 2), new(2, 2)];
        var frost = All(EID.INVISIBLE_BOX).Select(box => box.Tile!.Matrix).Where(cell => cell != new Vector2Int(1, 1));
        Assert.Equal(frosted.ToHashSet(), frost.ToHashSet());
        Assert.Equal(coverAfter, board[1, 1].GetTopBlockOrNull()?.ID);
        Assert.Empty(All(EID.TIMEBOMB_ICE));
        // The only goal is this bomb, so the stage would be clear if going off counted as
        // collecting it.
        Assert.False(StageManager.Instance.IsStageClear());
    }

    [Fact]
    public void A_lava_bomb_melts_its_four_neighbours_but_no_obstacle_or_gear_hub()
    {
        var board = Laid(". . . . \n . GEAR_CORE TIMEBOMB_LAVA:r/1 BOX \n . . CHAMELEON:y .").Turn();

        // The chameleon gives way to lava, while the BOX and the gear hub stay. The bomb's own
        // cell gets two hit points, which makes 1 + 2 + 1 = 4 in all.
        board.Shows(". . LAVA . \n . GEAR_CORE LAVA2 BOX \n . . LAVA .");
        Assert.Equal(4, ObstacleLogic.LavaCount);
    }

    [Fact]
    public void Obstacles_beyond_the_window_take_their_turn_too()
    {
        var board = Laid(". . . . . . . . . LAVA # TIMEBOMB_ICE:r/4 DOUBLE CHAMELEON:r TURN_BOX:r");
        Assert.False(TileManager.Instance.IsPreViewTile(board[9, 0]));

        board.Turn();

        // The sum is 2 whether the lava spread or thickened.
        Assert.Equal(2, All(EID.LAVA).Sum(lava => lava.HP));
        Assert.Equal(3, board[11, 0].NormalBlock!.ETC);
        Assert.Equal(2, board[12, 0].NormalBlock!.HP);
        Assert.NotEqual(EColor.RED, board[13, 0].NormalBlock!.Color);
        Assert.Equal(EColor.NONE, board[14, 0].NormalBlock!.Color);
    }

    [Fact]
    public void Chameleons_and_crabs_change_in_every_turn_and_show_it()
    {
        var board = Laid("CHAMELEON:o TURN_BOX:r");
        GameBlock octopus = board[0, 0].NormalBlock!, crab = board[1, 0].NormalBlock!;

        for (int turn = 0; turn < 20; turn++)
        {
            var before = octopus.Color;
            board.Turn();

            Assert.DoesNotContain(octopus.Color, new[] { before, EColor.ORANGE });
            // The crab starts red, so it has no colour after turns 0, 2, 4 and so on, and is red
            // again after the others.
            Assert.Equal(turn % 2 == 0 ? EColor.NONE : EColor.RED, crab.Color);
            Assert.All([octopus, crab], block =>
                Assert.Same(SpriteContainer.GetSpriteOrNull(block.ID, block.Color, 1), block.Renderer.Sprite));
        }
    }

    [Fact]
    public void A_sponge_heals_only_after_a_move_without_a_hit()
    {
        var board = Laid("DOUBLE2").SideHit(0, 0);

        // The hit still counts in this turn; the next one follows no hit, and the lost point comes
        // back.
        board.Turn().Shows("DOUBLE");
        board.Turn().Shows("DOUBLE2");
    }
}
