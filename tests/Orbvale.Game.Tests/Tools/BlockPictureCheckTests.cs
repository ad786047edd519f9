/*
 * Runs the picture check on the shipped assets, where it must find nothing, and on scratch content
 * with planted gaps, where it must name the expected pictures in order.
 */
using Orbvale.Tools.Checks;

namespace Orbvale.Game.Tests;

public class BlockPictureCheckTests
{
    [Fact]
    public void The_shipped_content_has_every_picture() => Assert.Empty(new BlockPictureCheck().Run(Assets.Shipped));

    [Fact]
    public void A_missing_or_copied_picture_is_found_whether_a_rule_or_a_stage_asks_for_it()
    {
        using var content = new ScratchContent();
        // Each picture's text is its own name, so no two are alike but box_none_2, which gets the
        // text of box_none_1.
        foreach (string name in Assets.Shipped.Art.Names.Where(name => name.StartsWith("blocks/", StringComparison.Ordinal)))
            content.Write($"Art/{name}.svg", name == "blocks/box_none_2" ? "blocks/box_none_1" : name);
        File.Delete(content.PathOf("Art/blocks/fish_orange_2.svg"));
        var map = GameTables.Shared(content).BaseMap.Copy();
        // BOX with 6 asks for box_none_6 though it is red; TURN_BOX keeps its colour and, given no
        // number, asks for turn_box_blue_1.
        map.SetObjects(
        [
            new(new Vector2Int(0, 0), EID.BOX, EColor.RED, 6),
            new(new Vector2Int(1, 0), EID.BOX_COLOR),
            new(new Vector2Int(2, 0), EID.TURN_BOX, EColor.BLUE),
        ]);
        content.Write("MapData/0001.json", map.ToJson());

        var files = new BlockPictureCheck().Run(new Assets(content))
            .Select(finding => Path.GetFileNameWithoutExtension(finding.File));

        Assert.Equal(["fish_orange_2", "box_none_2", "box_none_6", "box_color_none_1", "turn_box_blue_1"], files);
    }
}
