/*
 * Checks what obstacles do when they are hit: which hits hurt them, what they count toward a goal
 * and what they leave behind or set off. Some tests play whole moves on a started board, so that
 * the match, the fall and the goal logic all take part. Others use a laid board from
 * ObstacleBoards and strike single cells with SidePop or BombPop. Several results hang on where a
 * pop step ends, since SideHit ends its step while a bare SidePop or BombPop leaves it open.
 */
using static Orbvale.Game.Tests.ObstacleBoards;

namespace Orbvale.Game.Tests;

public class ObstacleHitTests
{
    [Theory]
    [InlineData("BOX2", "side bomb")]
    [InlineData("OAK2", "side bomb")]
    [InlineData("SHIELD2", "side bomb")]
    [InlineData("CLAM2", "side bomb")]
    [InlineData("DOUBLE2", "side bomb")]
    [InlineData("FIZZ2", "side bomb")]
    [InlineData("LAVA2", "side bomb")]
    [InlineData("CREATOR_BOMB2", "side bomb")]
    [InlineData("ICE2", "side bomb")]
    [InlineData("INVISIBLE_BOX2", "side bomb")]
    [InlineData("BANDAGE2", "side bomb")]
    [InlineData("RELIC_IN_INVISIBLE_BOX2", "side bomb")]
    [InlineData("BOX_COLOR2:r", "side bomb")]
    [InlineData("GLASS_COLOR2:r", "side bomb")]
    [InlineData("TURN_BOX2:r", "side bomb")]
    [InlineData("BOX_COLOR2:y", "bomb")]
    [InlineData("GLASS_COLOR2:y", "bomb")]
    [InlineData("TURN_BOX2", "bomb")]
    [InlineData("METAL_BOX2", "bomb")]
    [InlineData("JAIL2", "bomb")]
    [InlineData("GOLD2", "bomb")]
    [InlineData("TABLET_FLOOR2", "bomb")]
    [InlineData("JAM", "")]
    [InlineData("ACTINIARIA", "")]
    [InlineData("COIN_BOX", "")]
    [InlineData("CREATOR_LAVA", "")]
    public void Each_kind_loses_one_hit_point_to_the_hits_that_reach_it(string obstacle, string hurtBy)
    {
        // The obstacle lies right under the middle of the red match, so only the match beside it
        // can reach it.
        Assert.Equal(hurtBy.Contains("side") ? 1 : 0, Loss($"r r . r \n . {obstacle} . . \n . . . ."));
        // Here the obstacle is two rows below the match and out of its reach; the vertical item in
        // the match fires down the column and hits it as a bomb.
        Assert.Equal(hurtBy.Contains("bomb") ? 1 : 0, Loss($"r r| . r \n . . . . \n . {obstacle} . ."));
    }

    [Theory]
    [InlineData(EID.BOX, ".", "BOX")]
    [InlineData(EID.OAK, ".", "OAK")]
    [InlineData(EID.ICE, ".", "ICE")]
    [InlineData(EID.LAVA, ".", "LAVA")]
    [InlineData(EID.BANDAGE, ".", "BANDAGE")]
    [InlineData(EID.SHIELD, ".", "SHIELD")]
    [InlineData(EID.CLAM, ".", "CLAM")]
    [InlineData(EID.DOUBLE, ".", "DOUBLE")]
    [InlineData(EID.FIZZ, ".", "FIZZ")]
    [InlineData(EID.ACTINIARIA, ".", "ACTINIARIA")]
    [InlineData(EID.BOX_COLOR, ".", "BOX_COLOR:r")]
    [InlineData(EID.GLASS_COLOR, ".", "GLASS_COLOR:r")]
    [InlineData(EID.TURN_BOX, ".", "TURN_BOX:r")]
    [InlineData(EID.RELIC_IN_INVISIBLE_BOX, ".", "RELIC_IN_INVISIBLE_BOX")]
    [InlineData(EID.METAL_BOX, "r|", "METAL_BOX")]
    [InlineData(EID.JAIL, "r+JAIL", ".")]
    [InlineData(EID.GOLD, "r+GOLD", ".")]
    [InlineData(EID.TABLET_FLOOR, "r+TABLET_FLOOR", ".")]
    [InlineData(EID.JAM, "r+JAM", ".")]
    [InlineData(EID.GIFTBOX, "GIFTBOX:r", ".")]
    [InlineData(EID.CHAMELEON, "CHAMELEON:r", ".")]
    [InlineData(EID.TIMEBOMB_ICE, "TIMEBOMB_ICE:r/9", ".")]
    [InlineData(EID.TIMEBOMB_LAVA, "TIMEBOMB_LAVA:r/9", ".")]
    public void Each_goal_kind_clears_a_stage(EID goal, string inMatch, string below)
    {
        // A dot for inMatch stands for a plain red in the middle of the match. Otherwise the goal
        // piece, or the piece that carries it, is itself one of the three reds.
        var board = new TextBoard($"r {(inMatch == "." ? "r" : inMatch)} . r \n . {below} . . \n . . . .")
        {
            Goals = [new(goal, EColor.NONE, 1)],
        };

        board.Start().Play(3, 0, EDirection.LEFT);

        Assert.True(StageManager.Instance.VictoryLogicShow);
    }

    [Theory]
    [InlineData(EID.DROP_RELIC1)]
    [InlineData(EID.DROP_RELIC2)]
    [InlineData(EID.DROP_RELIC3)]
    public void A_relic_that_sinks_to_the_bottom_clears_a_stage(EID relic)
    {
        // The match clears the cell under the relic, which then drops into the bottom row.
        var board = new TextBoard($". {relic} . . \n r r . r") { Goals = [new(relic, EColor.NONE, 1)] };

        board.Start().Play(3, 1, EDirection.LEFT);

        Assert.True(StageManager.Instance.VictoryLogicShow);
    }

    [Theory]
    [InlineData("ACTINIARIA", EID.ACTINIARIA, 1)]
    [InlineData("CONNECTION", EID.CONNECTION, 1)]
    [InlineData("BOX", EID.BOX, 0)]
    [InlineData("FIZZ2", EID.FIZZ, 0)]
    public void Only_anemones_and_spent_buoys_answer_a_match_beside_them_from_beyond_the_window(string obstacle, EID goal, int counted)
    {
        // The gold keeps the window on the first sub-map.
        const string Row = ". . . . . . .";
        // Cutting the first dot and space from Row drops one cell, which puts the loose red at x =
        // 7. Moved to the right, it completes a column of three at x = 8, beside the obstacle at x
        // = 9.
        var board = new TextBoard($"GOLD {Row} r . \n . {Row} r {obstacle} \n . {Row[2..]} r . .")
        {
            Refills = false,
            Goals = [new(EID.GOLD, EColor.NONE, 1), new(goal, EColor.NONE, 9)],
        }.Start();
        Assert.False(TileManager.Instance.IsPreViewTile(board[9, 1]));

        board.Play(7, 2, EDirection.RIGHT);

        // One move is spent, which shows that the match took place even where the obstacle counts
        // nothing.
        Assert.Equal(board.Moves - 1, StageManager.Instance.PreMoveCount);
        Assert.Equal(9 - counted, StageManager.Instance.GetMissions()[1].count);
    }

    [Fact]
    public void A_jail_takes_the_pop_of_an_obstacle_below_it()
    {
        // The first cell has one cover with two hit points, the second has two covers with one
        // each.
        var board = Laid("GIFTBOX:r+JAIL2 CHAMELEON:y+JAIL+GOLD");

        // Pop is called on the obstacle itself and not on its cell, so the jail has to step in
        // from there.
        board[0, 0].NormalBlock!.Pop(true);
        board[1, 0].NormalBlock!.Pop(true);

        board.Shows("GIFTBOX CHAMELEON");
        // The picture leaves covers out, so they are looked up by kind. The first jail is down
        // from 2 to 1, the second is gone, and the gold under it has lost nothing.
        Assert.Equal((1, 1), (Assert.Single(All(EID.JAIL)).HP, Assert.Single(All(EID.GOLD)).HP));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fizz_blasts_its_neighbours_and_leaves_even_from_a_cell_that_is_marked_as_hit(bool marked)
    {
        // Both side hits come in pop steps of their own, before any game time runs.
        var board = Laid("BOX . . . \n . FIZZ . . \n . . BOX2 .").SideHit(1, 1).SideHit(1, 1);

        board[1, 1].IsDamagedThisTurn = marked;
        board.Game.Run(1.5f);

        // The eight cells around the fizz each take one hit: BOX is gone and BOX2 is down to BOX,
        // while the last column is out of reach.
        board.Shows("_ _ _ . \n _ _ _ . \n _ _ BOX .");
        Assert.Equal(0, AnimationManager.AnimCount);
    }

    [Fact]
    public void An_anemone_counts_every_side_pop_but_one_bomb_hit_in_a_pop_step()
    {
        var board = new TextBoard("ACTINIARIA") { Goals = [new(EID.ACTINIARIA, EColor.NONE, 10)] }.Lay();

        for (int i = 0; i < 2; i++)
        {
            board[0, 0].SidePop(EColor.RED, EDirection.UP);
            board[0, 0].BombPop();
        }

        // No pop step ends inside the loop, so two side pops and only one of the two bomb hits
        // count: 10 - 3 = 7.
        Assert.Equal(7, StageManager.Instance.GetMissions()[0].count);
    }

    [Fact]
    public void A_chest_pays_ten_gold_a_hit_and_now_and_then_a_hundred_for_a_bomb()
    {
        var board = Laid("COIN_BOX");

        Assert.Equal([10], Payouts(() => board.SideHit(0, 0)));
        // The step is ended before each bomb, so that all 200 hits fall into steps of their own.
        Assert.Equal([10, 100], Payouts(() => board.EndPopStep()[0, 0].BombPop()));

        // Collects the different amounts that 200 hits pay. The set drops repeats and sorts, so
        // the order and the number of the payouts do not matter.
        static SortedSet<int> Payouts(Action hit) =>
        [
            .. Enumerable.Range(0, 200).Select(_ =>
            {
                int before = StageManager.Instance.bonusGold;
                hit();
                return StageManager.Instance.bonusGold - before;
            }),
        ];
    }

    [Theory]
    [InlineData("CREATOR_BOMB . . . . .", 1, 3)]
    [InlineData("CREATOR_BOMB BOX", 0, 0)]
    public void A_bomb_creator_fires_once_at_its_last_hit_and_refills(string picture, int fewestBombs, int mostBombs)
    {
        var board = Laid(picture).SideHit(0, 0).SideHit(0, 0);
        // The second hit has not started another strike beside the first.
        Assert.Equal(1, AnimationManager.RainbowCount);

        // While it strikes, it is deaf to hits.
        board.Game.Run(0.3f);
        board.SideHit(0, 0)[0, 0].BombPop();
        Assert.Equal((1, 1), (AnimationManager.RainbowCount, board[0, 0].NormalBlock!.HP));

        board.Game.RunUntil(() => AnimationManager.RainbowCount == 0, 3);

        // The refill goes up to 4, more than the single hit point that the picture gave it.
        Assert.Equal(4, board[0, 0].NormalBlock!.HP);
        // The number of bombs is drawn, so a range is checked, with both directions counted
        // together. A BOX is no piece to turn into a bomb, hence zero on that board.
        Assert.InRange(All(EID.HORIZONTAL).Count + All(EID.VERTICAL).Count, fewestBombs, mostBombs);
    }

    [Fact]
    public void A_gift_box_leaves_a_special_item_on_its_cell()
    {
        // The gift box is the middle red of the match. The yellows past the # still offer a match
        // once the reds are gone.
        var board = new TextBoard("r GIFTBOX:r . r # y y . y") { Refills = false }.Start().Play(3, 0, EDirection.LEFT);

        Assert.Equal(EBlockKind.BOMB, BlockKinds.Of(board[1, 0].NormalBlock!.ID));
    }

    [Fact]
    public void Gifts_come_at_their_odds_and_are_never_orange()
    {
        const int Draws = 2000;
        var board = Laid("_");
        List<(EID ID, EColor Color)> gifts = [];
        for (int i = 0; i < Draws; i++)
        {
            // The box is orange, a colour that no gift may have, so a gift that simply kept its
            // box's colour would show up below.
            ObstaclePlacement.Put(new BlockInfo(EID.GIFTBOX, EColor.ORANGE, 1, 0), board[0, 0])!.BombPop();
            BlockManager.Instance.CreateGiftBlock();
            gifts.Add((board[0, 0].NormalBlock!.ID, board[0, 0].NormalBlock!.Color));
            board.EndPopStep();
        }

        (EID, double)[] table = [(EID.VERTICAL, 0.41), (EID.HORIZONTAL, 0.4), (EID.RHOMBUS, 0.15), (EID.COLOR_BOMB, 0.04)];
        foreach (var (id, odds) in table)
            Assert.Equal(odds, gifts.Count(gift => gift.ID == id) / (double)Draws, 3 * Math.Sqrt(odds * (1 - odds) / Draws));
        Assert.Equal(
            [EColor.RED, EColor.YELLOW, EColor.GREEN, EColor.BLUE, EColor.PURPLE],
            gifts.Where(gift => gift.ID != EID.COLOR_BOMB).Select(gift => gift.Color).Distinct().Order());
    }

    [Theory]
    [InlineData("CHAMELEON:r")]
    [InlineData("GIFTBOX:r")]
    [InlineData("TIMEBOMB_ICE:r/9")]
    public void An_obstacle_that_became_a_special_item_fires_like_one(string obstacle)
    {
        foreach (var item in new[] { EID.HORIZONTAL, EID.FISH, EID.COLOR_BOMB })
        {
            var board = Laid($"{obstacle} y");
            // Setting changes the block in place, so the object that was made as an obstacle now
            // has to act as the item.
            board[0, 0].NormalBlock!.Setting(EColor.RED, item, 1, 0);

            board[0, 0].BombPop();
            board.Game.Run(5);

            // The yellow block was not hit itself, so its empty cell shows that the item really
            // fired.
            board.Shows("_ _");
        }
    }

    /// <summary>What the one obstacle of the picture loses to the red match in its first row.</summary>
    private static int Loss(string picture)
    {
        // Appends a second group to the first row only, so that a yellow match is still possible
        // after the red one.
        var board = new TextBoard(picture.Replace(". r \n", ". r # y y . y \n")) { Refills = false }.Start();
        // Single throws unless the picture holds exactly one obstacle. The block is kept, as its
        // hit points are read again after the move.
        var obstacle = BlockManager.Instance.Blocks.Single(block => block is ObstacleBlock);
        int before = obstacle.HP;

        board.Play(3, 0, EDirection.LEFT);

        return before - obstacle.HP;
    }
}
