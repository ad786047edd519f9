/*
 * Paints with the palette's cards and checks the map that results. The constructor opens a free
 * stage, so each test starts from the base map. A chosen card stays in hand for the Paint calls
 * after it, and painting the same thing on a cell again takes it off. Most tests read the map
 * through Editor.ApplyData without a file; the showpiece test also saves, reloads and plays it.
 * Cells are counted across the whole map, nine to a sub-map.
 */
namespace Orbvale.Game.Tests;

public sealed class PaintingTests : EditorFixture
{
    public PaintingTests() => Designer.Open(FreeStage);

    private static List<StageObject> Objects => [.. Editor.ApplyData().Objects()];

    [Fact]
    public void A_rich_stage_is_painted_saved_reopened_and_played_twice()
    {
        Designer.PaintShowpiece();
        var saved = Save();

        // Two sub-maps side by side make a size of 2 by 1, written 21, and the second one, at
        // column 1 and row 0, is written 10.
        Assert.Equal(21, saved.mapSize);
        Assert.Equal([0, 10], saved.multimapOrder);
        Assert.Equal([190000, 190001, 190002, 190003, 190004, 50096], saved.basicBlocks);
        Assert.Equal([40106, 10436], saved.missions);
        // The saved map must contain these objects but may hold others too.
        Assert.Superset(
            new HashSet<StageObject>(
            [
                StageObject.Wall(new(4, 4), onTop: false),
                StageObject.Wall(new(3, 5), onTop: true),
                .. StageObject.Tunnel(new(8, 3), new(8, 5)),
                new(new(5, 2), EID.RAIL, (EColor)2, 2, 30),
                new(new(1, 6), EID.CONNECTION, EColor.NONE, 2, 402),
                new(new(0, 1), EID.GEAR, ETC: 1),
                new(new(5, 8), EID.TABLET, EColor.NONE, 1, 1),
                new(new(6, 5), EID.TIMEBOMB_ICE, EColor.BLUE, 1, 12),
                new(new(13, 4), EID.GOLD),
            ]),
            saved.Objects().ToHashSet());

        Designer.Choose("Reload").Game.Step();
        Assert.Equal(saved.ToJson(), Save().ToJson());

        Designer.Choose("Auto player");
        // The second play would show anything that the first had left behind in the editor or on
        // the board.
        for (int play = 0; play < 2; play++)
        {
            Designer.Choose("Test play");
            Assert.Equal(saved.moveCount, StageManager.Instance.PreMoveCount);
            Game.RunUntil(() => Node.Find("Back to editing") != null, withinSeconds: 600).Click("Back to editing").Step();
            Assert.Empty(Node.FindAll<GameBlock>());
        }

        Assert.Equal(saved.ToJson(), Save().ToJson());
    }

    [Fact]
    public void Every_card_paints_something_that_the_game_accepts()
    {
        foreach (var (tab, entries) in PaletteCatalogue.Tabs)
        {
            // Tunnel ends are left out because neither makes an object alone: an exit is refused
            // without an entrance, and an entrance without an exit is not in the map.
            foreach (var entry in entries.Where(entry => entry.ID is not (EID.NONE or EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT)))
            {
                // Choosing the base map first clears the last card's object, so that Assert.Single
                // sees the new one alone.
                Designer.Choose("Base map", tab, entry.Name).Paint((4, 4));
                Assert.Equal(entry.ID, Assert.Single(Objects).ID);
                Designer.Choose("Test play");
                Assert.True(Editor.isTestStart, entry.Name);
                Game.Run(0.5f).Click("Edit");
            }
        }
    }

    [Fact]
    public void Layers_refuse_what_cannot_share_them_and_painting_again_takes_off()
    {
        // The chest covers several cells, so at (8, 4) it would cross the board's edge and is
        // refused.
        Designer.Choose("Special", "Locked chest").Paint((0, 0), (8, 4)).Choose("Rail").Paint((4, 4));
        // The chest from (0, 0) blocks (1, 1), and (6, 6) is painted on and off. At (7, 7) the
        // changed hit count replaces the crate instead of removing it.
        Designer.Choose("Blocks", "Crate").Paint((1, 1), (6, 6), (6, 6), (7, 7)).Choose("Hits 3").Paint((7, 7));
        Designer.Choose("Layers", "Jelly").Paint((1, 1), (4, 4)).Choose("Special", "Rail").Paint((1, 1));

        Assert.Equal(
            ["JAM at (1, 1)", "BOX at (7, 7)", "BIG_SIDE at (0, 0)", "RAIL at (4, 4)"], Objects.Select(item => item.ToString()));
        Assert.Equal(3, Objects[1].HP);
        Assert.Equal(
            [(EID.BIG_SIDE, 1), (EID.JAM, 80)], Editor.ApplyData().Goals().Skip(2).Select(goal => (goal.ID, goal.Count)));

        // Painting (1, 1) removes the chest that covers it. Void then clears the jelly and the
        // rail but leaves the wall, and the crate painted next on the void cell is refused.
        Designer.Choose("Locked chest").Paint((1, 1)).Choose("Cells", "Wall").Paint((4, 4)).Choose("Void").Paint((1, 1), (4, 4));
        Designer.Choose("Blocks", "Crate").Paint((1, 1));
        Assert.Equal([EID.BOX, EID.BARRICADE], Objects.Select(item => item.ID));
        Assert.Equal(2, Editor.ApplyData().missions.Length);
    }

    [Fact]
    public void A_wall_may_part_two_sub_maps_but_not_lie_beyond_the_board()
    {
        Designer.Choose("Sub-map 0,1", "Wall", "Side RIGHT").Paint((8, 3)).Choose("Side DOWN").Paint((3, 8));

        // The lower side of (3, 8) is stored as the top of (3, 9), in the sub-map below. The right
        // side of (8, 3) has no sub-map beyond it and is dropped.
        Assert.Equal(StageObject.Wall(new(3, 9), onTop: true), Assert.Single(Objects));
    }

    [Fact]
    public void An_exit_needs_an_entrance_and_takes_it_along_when_removed()
    {
        Designer.Choose("Tunnel out").Paint((0, 5)).Choose("Tunnel in").Paint((1, 1), (2, 2), (3, 3));
        // Exit (6, 6) gets entrance (2, 2). Repainting (5, 5) removes it with its entrance, and
        // the entrance still without an exit is not in the map.
        Designer.Choose("Tunnel out").Paint((5, 5), (6, 6), (5, 5));

        Assert.Equal(StageObject.Tunnel(new(2, 2), new(6, 6)), Objects);
    }

    [Fact]
    public void Sub_maps_take_the_smallest_free_number_take_their_goals_along_and_the_last_one_stays()
    {
        // Sub-map 0,0 is the only one at first, so it stays. Removing 1,0 frees number 2, which
        // 1,1 takes ahead of 0,1 with number 3.
        Designer.Choose("Sub-map 0,0", "Sub-map 1,0", "Sub-map 0,1", "Sub-map 1,0", "Sub-map 1,1");
        Assert.Equal([0, 11, 1], Editor.ApplyData().multimapOrder);
        Assert.Equal(ETileKind.START, Editor.ApplyData().TileAt(new(0, 0)).Kind);

        Designer.Choose("Layers", "Nuggets").Paint((0, 0), (1, 0));
        Assert.Equal([(EID.GOLD, 2)], Editor.ApplyData().Goals().Skip(2).Select(goal => (goal.ID, goal.Count)));

        Designer.Choose("Sub-map 0,0").Type("Order 1,1", 4).Type("Column", 2).Type("Row", 3);
        Assert.Equal(2, Editor.ApplyData().missions.Length);
        var map = Editor.ApplyData();
        Assert.Equal([1, 11], map.multimapOrder);
        // The size still spans columns 0 to 1 and rows 0 to 1, and the removed corner reads as
        // void.
        Assert.Equal((22, ETileKind.VOID), (map.mapSize, map.TileAt(new(0, 0)).Kind));
        Assert.Equal(new SubMapCode(2, 0), Editor.preMap);
    }

    [Fact]
    public void Plain_pieces_take_what_the_other_drop_ins_leave()
    {
        Designer.Type("Colours", 4).Choose("Blocks", "Barrel", "Add as drop-in", "Pieces", "Present", "Add as drop-in");

        // 100 - 30 - 20 leaves 50, and 50 / 4 rounds down to 12. At 90 and 20 nothing is left and
        // the colours stay at 12; without the barrel they share 80.
        Assert.Equal([12, 12, 12, 12, 30, 20], Weights(Designer.Type("Drop-in OAK", 30).Type("Drop-in GIFTBOX", 20)));
        Assert.Equal([12, 12, 12, 12, 90, 20], Weights(Designer.Type("Drop-in OAK", 90)));
        Assert.Equal([20, 20, 20, 20, 20], Weights(Designer.Choose("Remove Drop-in OAK")));

        // The parameter is there for order: the designer's clicks in the argument run before the
        // weights are read.
        static IEnumerable<int> Weights(Designer _) => Editor.ApplyData().Spawns().Select(spawn => spawn.Weight);
    }
}
