/*
 * Drives the map editor through its window and checks what reaches the stage files. Most tests
 * open a stage, choose or paint something, and call Save, which presses the button, dismisses the
 * notice and reads the written file back. That result is compared with a map made from the base
 * map or with an earlier save. The folder belongs to one test instance, so a designer file exists
 * only if the test itself wrote it.
 */
using Orbvale.Tools.RandomBoards;

namespace Orbvale.Game.Tests;

public sealed class EditorFileTests : EditorFixture
{
    [Fact]
    public void Every_shipped_stage_and_many_random_ones_survive_open_and_save()
    {
        var shipped = DataContainer.Instance.Stages.Files.Values.Select(file => file.Record!);
        // Random maps are numbered from FreeStage up, so the number alone tells them from shipped
        // ones in the loop.
        var random = Enumerable.Range(FreeStage, 150).Select(number => RandomBoard.Make(seed: 1, number));
        foreach (var map in shipped.Concat(random))
        {
            // A random map exists only in memory and must be written to the folder before the
            // editor can open it by number.
            if (map.stageNum >= FreeStage)
                Open(map);
            else
                Designer.Open(map.stageNum);

            Assert.Equal(Describe(map), Describe(StageMapData.FromJson(Editor.ApplyData().ToJson())));
        }

        // Sorts the objects as text, so a save may list them in another order. Colour, HP and ETC
        // are added because an object's own text gives just its kind and cell.
        static string Describe(StageMapData map)
        {
            var rest = map.Copy();
            rest.SetObjects([]);
            return string.Join('\n', map.Objects().Select(item => $"{item} {item.Color} {item.HP} {item.ETC}").Order())
                + rest.ToJson();
        }
    }

    [Fact]
    public void Editing_leaves_the_base_map_alone_and_a_save_is_read_back_whichever_sub_map_was_on_view()
    {
        var expected = BaseMap(FreeStage);
        string baseMap = DataContainer.Instance.Tables.BaseMap.ToJson();
        // Cell (1, 1) has index 10, as a row is nine cells long: 1 * 9 + 1.
        expected.tiles[10] = new TileCode(ETileKind.VOID, EDirection.DOWN).Encode();

        // The view leaves the painted sub-map before the save, so the paint must come from the
        // whole map and not from the part on view.
        Designer.Open(FreeStage).Choose("Void").Paint((1, 1)).Choose("View 2,2");
        Assert.Equal(expected.ToJson(), Save().ToJson());
        Assert.Equal(baseMap, DataContainer.Instance.Tables.BaseMap.ToJson());

        Designer.Choose("Reload").Game.Step();
        Assert.Equal(expected.ToJson(), Save().ToJson());
        Designer.Choose("Base map");
        Assert.Equal(BaseMap(FreeStage).ToJson(), Save().ToJson());
    }

    [Fact]
    public void The_base_map_takes_the_place_of_a_stage_of_several_sub_maps()
    {
        Designer.Open(91).Choose("Base map");
        var (expected, map) = (BaseMap(91), Save());

        Assert.Equal(expected.mapSize, map.mapSize);
        Assert.Equal(expected.multimapOrder, map.multimapOrder);
        Assert.Equal(expected.tiles, map.tiles);
        Assert.Equal(expected.Objects(), map.Objects());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tunnels_pair_by_the_cells_they_name_and_else_by_position(bool named)
    {
        var first = StageObject.Tunnel(new(1, 2), new(3, 4));
        var second = StageObject.Tunnel(new(5, 2), new(7, 4));
        // In this order the first entrance, (5, 2), meets the first exit, (3, 4), and (1, 2) meets
        // (7, 4). Pairing by name undoes the crossing.
        StageObject[] crossed = [first[1], second[1], second[0], first[0]];
        var map = BaseMap(FreeStage);
        map.SetObjects(named ? crossed : crossed.Select(end => end with { ETC = 0 }));

        Open(map);

        StageObject[] expected = named
            ? [.. first, .. second]
            : [.. StageObject.Tunnel(new(1, 2), new(7, 4)), .. StageObject.Tunnel(new(5, 2), new(3, 4))];
        Assert.Equal(expected, Save().Objects());
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_reported_and_outlives_the_next_save()
    {
        File.WriteAllText(PathOf(7), "{ half a stage");

        Designer.Open(7);
        AssertError($"{PathOf(7)}: the text is no stage record");
        Assert.Equal("{ half a stage", File.ReadAllText(PathOf(7)));

        // The first OK dismisses the error notice. The save that follows must put the unreadable
        // text aside instead of overwriting it.
        Designer.Choose("OK");
        Save();
        Assert.Equal("{ half a stage", File.ReadAllText(PathOf(7) + ".unreadable-1"));
    }

    [Fact]
    public void An_unplayable_stage_is_saved_and_reopened_but_not_played_and_a_failed_save_says_so()
    {
        Designer.Open(FreeStage).Type("Colours", 1).Choose("Test play");
        Assert.False(Editor.isTestStart);
        Assert.Contains(Game.ShownTexts(), text => text.Contains("only one colour"));

        Designer.Choose("OK");
        Assert.Equal([1000000], Save().basicBlocks);
        Designer.Open(FreeStage);
        Assert.Equal([1000000], Save().basicBlocks);

        // A directory in the place of the stage's file makes the write fail.
        Directory.CreateDirectory(PathOf(3));
        Designer.Open(3).Choose("Save");
        AssertError("The stage was not saved.");
    }

    [Fact]
    public void An_emptied_moves_or_colours_field_changes_nothing()
    {
        Designer.Open(3);
        var before = Save();
        Designer.Type("Moves", "").Type("Colours", "");
        var emptied = Save();
        Assert.Equal((before.moveCount, before.basicBlocks.Length), (emptied.moveCount, emptied.basicBlocks.Length));

        Designer.Type("Moves", 7);
        Assert.Equal(7, Save().moveCount);
    }

    [Fact]
    public void The_list_reaches_every_stage_and_navigation_stops_at_the_first()
    {
        Game.Open(SceneNames.EditorStageSelect).Wheel(new Vector2(3.8f, 0), -1000).Run(2).Click("Stage 1200").Step();
        Assert.Contains("STAGE: 1200", Game.ShownTexts());

        // From stage 2 the first press leads to stage 1, and the second has nowhere further to go.
        Designer.Type("Go to stage", 2).Game.Step().Click("icons/back").Step().Click("icons/back").Step();
        Assert.Contains("STAGE: 1", Game.ShownTexts());
    }
}
