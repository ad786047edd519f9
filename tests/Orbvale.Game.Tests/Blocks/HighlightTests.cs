namespace Orbvale.Game.Tests;

public class HighlightTests
{
    [Fact]
    public void AHighlightRaisesEveryPictureOfABlockAndItsEndLowersThemAgain()
    {
        new TextBoard("""
            r r- r* @ r> r+JAIL r+GOLD r+BANDAGE r+ICE
            TIMEBOMB_ICE:r/5 TIMEBOMB_LAVA:y/9 CHAMELEON:r GIFTBOX:y OAK CLAM2 FIZZ DOUBLE2 TURN_BOX:r
            ACTINIARIA COIN_BOX CREATOR_LAVA CREATOR_BOMB4 RELIC_IN_INVISIBLE_BOX CONNECTION/2 CONNECTION/4 LAVA BOX
            """).Lay();
        var blocks = BlockManager.Instance.Blocks;
        var resting = Orders();

        foreach (var block in blocks)
            block.SetHighlight(true);
        Assert.Equal(resting.Select(picture => picture with { Order = picture.Order + GameBlock.HighlightOrder }), Orders());

        BlockManager.Instance.HighlightOff();
        Assert.Equal(resting, Orders());

        List<(string Block, int Order)> Orders() =>
            [.. blocks.SelectMany(block => OrdersIn(block.Node, 0).Select(order => ($"{block}", order)))];
    }

    /// <summary>A node without a drawing order of its own takes its parent's.</summary>
    private static IEnumerable<int> OrdersIn(Node node, int inherited)
    {
        int order = node.SortingOrder ?? inherited;
        return node.Children.SelectMany(child => OrdersIn(child, order)).Prepend(order);
    }
}
