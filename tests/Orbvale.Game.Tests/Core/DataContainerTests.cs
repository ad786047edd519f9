/*
 * Tests how DataContainer loads tables and stages and saves maps. A test first writes or breaks
 * files in its scratch content, because NewGame reads them when it calls InitData. NewGame builds
 * a new World on that content, so a test can hold several games side by side and see what they
 * share. Stage gives a valid map to start from, a copy of the shipped base map with other goals.
 * The test framework creates the class anew for each test, so files and device are not carried
 * over.
 */
namespace Orbvale.Game.Tests;

public sealed class DataContainerTests : IDisposable
{
    private readonly ScratchContent content = new();
    private readonly VirtualDevice device = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void Missing_and_refused_stages_fall_back_to_the_base_map()
    {
        content.Write("MapData/0001.json", Stage(missions: [30121]).ToJson());
        content.Write("MapData/0002.json", Stage(missions: [-1, 30121]).ToJson());
        content.Write("MapData/0003.json", Stage(missions: [50286]).ToJson());
        content.Write("MapData/0004.json", "{\"tiles\":null}");
        content.Write("MapData/0005.json", "{}");
        content.Write("BonusMapData/B1.json", Stage(missions: []).ToJson());
        content.Write("BonusMapData/B2.json", "[");
        content.Write("BonusMapData/B3.json", Stage(missions: []).ToJson());

        var data = NewGame();

        // Index 0 is stage 1. Only the first goal counts, so stage 2 gives -1 in spite of its
        // second one, and the refused stage 3 gives 0.
        Assert.Equal([12, -1, 0], data.missionID[..3]);
        Assert.Equal(StageManager.TotalStage + 1, data.missionID.Length);
        // The very same object comes back for refused files, for stage 6, which has no file, and
        // for the base map's own number.
        Assert.All([3, 4, 5, 6, DataContainer.BASE_MAP_STAGE], n => Assert.Same(data.Tables.BaseMap, data.GetMapDataOrNULL(n)));
        // Stage 3 could be read and was refused for its content, so its record is kept; the files
        // of stages 4 and 5 yield none.
        Assert.Equal([true, false, false], data.Stages.Refused.Select(file => file.Record != null));
        Assert.Null(data.GetBonusMapDataOrNull(2));
        // Forty draws make it very unlikely that 1 or 3 is missed by chance, and the broken 2 must
        // not come up.
        Assert.Equal([1, 3], Enumerable.Range(0, 40).Select(_ => data.GetRandomBounsMapNumber()).Distinct().Order());
        Assert.Contains("B2.json", Assert.Single(device.Alerts));
    }

    [Fact]
    public void Games_share_the_files_but_not_their_own_maps()
    {
        content.Write("MapData/0001.json", Stage(missions: [30121]).ToJson());
        content.Write("other/0002.json", Stage(missions: [30106]).ToJson());
        var first = NewGame();
        // Taken before the next line replaces stage 1, to compare with what the second game gets.
        var shared = first.GetMapDataOrNULL(1);
        first.SetMapData(1, Stage(missions: []));
        first.GetMapDataOrNULL(DataContainer.TEST_MAP_STAGE).tiles[0] = 31;

        var second = NewGame();
        var redirected = NewGame(StageLibrary.Load(content.PathOf("other")));

        Assert.Empty(first.GetMapDataOrNULL(1).missions);
        // Both games hold one object for an unchanged file, so a change made to it in place would
        // reach the other game.
        Assert.Same(shared, second.GetMapDataOrNULL(1));
        // The test map, in contrast, belongs to each game: the 31 written in the first does not
        // show here.
        Assert.Equal(32, second.GetMapDataOrNULL(DataContainer.TEST_MAP_STAGE).tiles[0]);
        // The other folder holds stage 2 only, so stage 1 gives 0 although the usual folder has a
        // file for it.
        Assert.Equal([0, 10], redirected.missionID[..2]);
    }

    [Fact]
    public void The_first_row_for_a_kind_or_a_stage_wins()
    {
        content.Write("BlockData.json", """
            {"obstacleDatas":[{"id":"BOX","depth":"TOP","isBreak":true,"AnotherDrop":true},{"id":"BOX","depth":"FLOOR"}]}
            """);
        content.Write("PracticeTutorialData.json",
            """{"tutoDatas":[{"id":3,"stage":1},{"id":4,"stage":1},{"id":4,"stage":2}]}""");
        // Tutorial 4 gets no file of steps, so stage 2 has a tutorial number but no list.
        content.Write("PTutoData/TUTO0003.json", """{"pracTutoDatas":[{"condition":1,"swapPosition":304}]}""");

        var data = NewGame();

        var box = data.GetObstacleDataOrNULL(EID.BOX)!;
        // The first BOX row alone counts: nothing of the second, with depth FLOOR, is mixed in.
        Assert.Equal((EDepth.TOP, new() { AnotherDrop = true }, new() { Break = true }),
            (box.depth, box.moveProperty, box.popProperty));
        // Stage 1 keeps 3, the first of its two rows, and stage 3, which has no row, gives -1.
        Assert.Equal([3, 4, -1], Enumerable.Range(1, 3).Select(data.GetTutorialNumber));
        var step = Assert.Single(data.GetTutorialDataListOrNull(1)!.pracTutoDatas);
        // The position 304 is read as 3 * 100 + 4, the cell (3, 4).
        Assert.Equal((ETutorialCondition.SWAP, new(3, 4)), (step.condition, step.SwapCell));
        Assert.Null(data.GetTutorialDataListOrNull(2));
    }

    [Theory]
    [InlineData("MapData/Base_Mapdata.json", null, null, "missing")]
    [InlineData("MapData/Base_Mapdata.json", "\"mapSize\":11", "\"mapSize\":12", "81 tiles")]
    [InlineData("PracticeTutorialData.json", null, null, "missing")]
    [InlineData("BlockData.json", "\"OAK\"", "\"9\"", "row 2: the id \"9\"")]
    [InlineData("BlockData.json", "\"TOP\"", "\"top\"", "the depth \"top\"")]
    [InlineData("settings.json", "\"storePage\"", "\"storPage\"", "storPage")]
    [InlineData("settings.json", "\"words\": [", "\"words\": [\"sixth\",", "5 words")]
    public void A_broken_table_stops_the_start_with_its_file_and_fault(
        string file, string? old, string? replacement, string fault)
    {
        // A row without an old text deletes the file. The others change one spot and leave the
        // rest valid, so the error can only come from there.
        if (old == null)
            File.Delete(content.PathOf(file));
        else
            content.Write(file, content.ReadTextOrNull(file)!.Replace(old, replacement));

        // The tuple also reads the settings, so a fault in settings.json is caught by the same
        // check as one in the tables.
        var error = Assert.Throws<ContentException>(() => (NewGame(), GameSettings.Current));

        Assert.Contains(file, error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void Saving_replaces_the_file_or_leaves_it_whole()
    {
        var data = NewGame();
        var map = Stage(missions: []);
        map.stageNum = 12;
        // An old file of another length, to show that none of its text is left after saving.
        content.Write("out/0012.json", new string('x', 5000));

        var saved = data.SaveMapData(map, content.PathOf("out"));

        Assert.True(saved.IsSaved);
        // Compares one byte for each character, so a byte order mark at the start would fail the
        // test.
        Assert.Equal(map.ToJson().Select(c => (byte)c), File.ReadAllBytes(content.PathOf("out/0012.json")));

        map.stageNum = 13;
        // Makes a folder with the name that the map's file needs, so the save cannot succeed.
        content.Write("out/0013.json/in the way", "");

        Assert.False(data.SaveMapData(map, content.PathOf("out")).IsSaved);
        // Only files are listed, so the folder does not count, but a half-written file left by the
        // failed save would.
        Assert.Equal([saved.Path], Directory.GetFiles(content.PathOf("out")));
    }

    [Fact]
    public void No_shipped_kind_can_jam_the_board()
    {
        // Goes through the shipped table, not the scratch one, so a new kind is checked as soon as
        // it has a row.
        Assert.All(GameTables.Shared(Assets.Shipped.Content).Blocks, row =>
        {
            var (move, pop) = (row.Value.moveProperty, row.Value.popProperty);
            if (row.Value.depth == EDepth.NORMAL)
            {
                // Otherwise it joins groups that it cannot pop in, or is pushed aside although it cannot move.
                Assert.Equal((pop.ColorPop, move.Drop, move.Swap), (pop.AnotherPop, move.AnotherDrop, move.AnotherSwap));
            }
            else if (row.Value.depth != EDepth.TOP)
            {
                // Kinds on the remaining depths share a cell with a block, so they must let it
                // drop, swap and pop.
                Assert.True(move.AnotherDrop && move.AnotherSwap && pop.AnotherPop);
            }
        });
    }

    private static StageMapData Stage(int[] missions)
    {
        // The base map is shared, so setting the goals without a copy would change it for every
        // other user.
        var map = GameTables.Shared(Assets.Shipped.Content).BaseMap.Copy();
        map.missions = missions;
        return map;
    }

    private DataContainer NewGame(StageLibrary? stages = null)
    {
        var world = new World(new WorldOptions(new Assets(content)));
        world.Provide<IDevice>(device);
        // Provided before InitData, which loads the stages; without it the game reads those of its
        // own content.
        if (stages != null)
            world.Provide(stages);

        var data = new Node("Data").Add<DataContainer>();
        data.InitData();
        return data;
    }
}
