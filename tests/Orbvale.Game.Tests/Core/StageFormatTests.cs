/*
 * Checks the number codes in which stages are stored, and the block draws made from them. One
 * sample record is decoded, compared with typed values and encoded again, so reader and writer
 * must agree. The other tests build small records by hand to reach the edges: uneven arrays, zero
 * weights and the limits of the bomb fuse.
 */
namespace Orbvale.Game.Tests;

public class StageFormatTests
{
    /// <summary>
    /// Several facts are packed into each number by decimal places. Object cell 1203 is (12, 3),
    /// and spawn 200003 is weight 20 with block code 3. An entry of -1 stands for nothing.
    /// </summary>
    private const string Sample =
        """{"stageNum":12,"moveCount":30,"mapSize":21,"basicBlocks":[200003,50146],"multimapOrder":[10,0],"tiles":[2,32,31,14]"""
        + ""","missions":[50120,-1,30121],"object_XY":[1203,304,5,-1]"""
        + ""","object_EtcID":[31037,207052,811034,-1],"object_ColorHp":[209,603,1,-1]}""";

    [Fact]
    public void A_record_round_trips_byte_for_byte_and_its_codes_unpack()
    {
        var map = StageMapData.FromJson(Sample);
        StageObject[] objects = [.. map.Objects()];
        var rail = new RailOnMatrix(new(12, 3), new RailProperty(power: 2, isRemove: true, order: 3, railKind: 9));
        var link = new ConnectionOnMatrix(new(3, 4), new ConnectionProperty(hp: 3, order: 2, EOneWay.DOWN_TO_RIGHT));

        Assert.Equal(Sample, map.ToJson());
        // Board sizes count in blocks of nine cells: 21 gives 2 x 9 = 18 across and 1 x 9 = 9
        // down.
        Assert.Equal((18, 9), (map.Size.Width, map.Size.Height));
        Assert.Equal([new(9, 0), new(0, 0)], map.SubMaps().Select(subMap => subMap.LeftTop));
        Assert.Equal([new(EID.NORMAL, EColor.BLUE, 20), new(EID.GLASS_COLOR, EColor.NONE, 5)], map.Spawns());
        Assert.Equal([new(EID.ICE, EColor.RED, 5), new(EID.ICE, EColor.YELLOW, 3)], map.Goals());
        Assert.Equal(new(ETileKind.START, EDirection.UP), map.TileAt(new(0, 0)));
        Assert.Equal(new(ETileKind.LADDER, EDirection.LEFT), map.TileAt(new(3, 0)));
        Assert.Equal((rail, link, new Vector2Int(8, 11)),
            (RailOnMatrix.Decode(objects[0]), ConnectionOnMatrix.Decode(objects[1]), objects[2].TunnelPartner));

        // Element 1 of the pair sits at the first cell, (0, 5), and names the second, (8, 11), as
        // its partner.
        map.SetObjects([rail.Encode(), link.Encode(), StageObject.Tunnel(new(0, 5), new(8, 11))[1]]);
        map.basicBlocks = [.. map.Spawns().Select(spawn => spawn.Encode())];
        map.missions = [.. map.Goals().Select(goal => goal.Encode())];
        map.multimapOrder = [.. map.SubMaps().Select(subMap => subMap.Encode())];
        map.tiles = [.. map.tiles.Select(code => TileCode.Decode(code).Encode())];
        map.mapSize = map.Size.Encode();

        // Decoding skips the -1 entries, so the rebuilt record equals the sample without them.
        Assert.Equal(Sample.Replace(",-1", ""), map.ToJson());
    }

    [Theory]
    [InlineData(new[] { 601, -1, 601 }, 1)]
    [InlineData(new[] { 601, 601 }, 2)]
    public void The_object_list_ends_with_any_of_its_arrays(int[] colorHp, int count)
    {
        // Cells and kinds have three entries each, so the third array decides the count: it ends
        // either at its -1 or by being shorter.
        var map = new StageMapData { object_XY = [0, 1, 2], object_EtcID = [8, 8, 8], object_ColorHp = colorHp };

        Assert.Equal(count, map.Objects().Count());
    }

    [Fact]
    public void Spawns_follow_the_weights_and_take_the_colours_of_the_plain_blocks()
    {
        _ = new World(new WorldOptions(Assets.Shipped));
        // The weights are 30, 30, 0, 30 and 10. The plain block of weight 0 is not drawn itself
        // but still adds orange to the colours.
        var stage = new StageInfo(new StageMapData { basicBlocks = [300000, 300003, 5, 300142, 100096] });

        var draws = Enumerable.Range(0, 5000).Select(_ => stage.GetRandomBlock()!).ToLookup(block => block.ID);

        Assert.Equal(3, stage.GetColorCount());
        // A weight of 30 in 100 gives about 1500 of 5000 draws. The range leaves roughly three
        // standard deviations each way.
        Assert.InRange(draws[EID.GLASS_COLOR].Count(), 1400, 1600);
        Assert.Equal([EColor.RED, EColor.BLUE, EColor.ORANGE], draws[EID.GLASS_COLOR].Select(b => b.color).Distinct().Order());
        Assert.Equal([EColor.NONE], draws[EID.OAK].Select(block => block.color).Distinct());
        Assert.Null(new StageInfo().GetRandomBlock());
    }

    [Theory]
    [InlineData(4, 12)]
    [InlineData(5, 7)]
    [InlineData(9, 11)]
    [InlineData(10, 12)]
    [InlineData(59, 16)]
    [InlineData(60, 17)]
    public void A_time_bombs_fuse_follows_the_move_limit(int moves, int turns)
    {
        _ = new World(new WorldOptions(Assets.Shipped));
        // The plain block has weight 0, so each draw is a bomb. With 5 to 9 moves the cases show a
        // fuse of moves plus 2, and with 4 moves it is 12.
        var stage = new StageInfo(new StageMapData { moveCount = moves, basicBlocks = [100216, 0] });

        Assert.Equal(turns, stage.GetRandomBlock()!.ETC);
    }
}
