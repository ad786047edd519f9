/*
 * Records the drawing orders of nodes at rest, switches highlights on and off, and compares the
 * orders again. Blocks are raised by a fixed amount; cell fixtures, such as gears, rails and
 * walls, must come to lie above Layers.BoardDimmer. In both cases the end of the highlight has to
 * restore the recorded values exactly.
 */
namespace Orbvale.Game.Tests;

public class HighlightTests
{
    [Fact]
    public void A_highlight_raises_every_picture_of_a_block_and_its_end_lowers_them_again()
    {
        // The board mixes bombs, covers and obstacles, so that blocks built from several nodes are
        // tested too.
        new TextBoard("""
            r r- r* @ r> r+JAIL r+GOLD r+BANDAGE r+ICE
            TIMEBOMB_ICE:r/5 TIMEBOMB_LAVA:y/9 CHAMELEON:r GIFTBOX:y OAK CLAM2 FIZZ DOUBLE2 TURN_BOX:r
            ACTINIARIA COIN_BOX CREATOR_LAVA CREATOR_BOMB4 RELIC_IN_INVISIBLE_BOX CONNECTION/2 CONNECTION/4 LAVA BOX
            """).Lay();
        var blocks = BlockManager.Instance.Blocks;
        var resting = Orders();

        foreach (var block in blocks)
            block.SetHighlight(true);
        // Every picture rises by the same amount, which keeps the stacking inside a block. A child
        // with an order of its own that was missed would show up here.
        Assert.Equal(resting.Select(picture => picture with { Order = picture.Order + GameBlock.HighlightOrder }), Orders());

        BlockManager.Instance.HighlightOff();
        Assert.Equal(resting, Orders());

        List<(string Block, int Order)> Orders() =>
            [.. blocks.SelectMany(block => OrdersIn(block.Node, 0).Select(order => ($"{block}", order)))];
    }

    [Fact]
    public void A_cells_fixtures_rise_above_the_dimmer_and_sink_again()
    {
        new TextBoard("GEAR . . BIG_SIDE . \n . . . . . \n . . . . .")
        {
            Objects =
            [
                StageObject.Wall(new(4, 2), onTop: false), .. StageObject.Tunnel(new(3, 2), new(4, 2)),
                new(new(3, 2), EID.RAIL, EColor.YELLOW, (int)EOneWay.LEFT_TO_RIGHT),
            ],
        }.Lay();
        var board = TileManager.Instance;
        // The order matters: each fixture is the one raised by the cell at the same index in the
        // list of cells below.
        Node[] fixtures = [Node.Find<Gear>()!.Node, Node.Find<SideBigObject>()!.Node, Node.Find<Rail>()!.Node];
        Node[] markers = [.. board.barricadesVerticalObjs.Values, .. board.tunnels];
        var resting = fixtures.Concat(markers).Select(node => (node.SortingOrder, node.Masking)).ToList();

        // The hub of the gear raises the wall and tunnel markers, but not the gear itself; that
        // takes a cell of its ring, such as (2, 1).
        board.SetSpecialHighlight(true, new(1, 1));
        Assert.Equal(markers, Raised());

        Vector2Int[] cells = [new(2, 1), new(3, 0), new(3, 2)];
        foreach (var (index, cell) in cells.Index())
        {
            board.SetSpecialHighlight(true, cell);
            // Earlier cells stay highlighted, so the raised fixtures add up: one, two, then all
            // three.
            Assert.Equal([.. fixtures[..(index + 1)], .. markers], Raised());
        }

        Array.ForEach(cells, cell => board.SetSpecialHighlight(false, cell));
        // Masking is compared along with the order, so both must be back as they were.
        Assert.Equal(resting, fixtures.Concat(markers).Select(node => (node.SortingOrder, node.Masking)));

        // A node without an order of its own compares as false and counts as not raised.
        Node[] Raised() => [.. fixtures.Concat(markers).Where(node => node.SortingOrder > Layers.BoardDimmer)];
    }

    /// <summary>A node without a drawing order of its own takes its parent's.</summary>
    private static IEnumerable<int> OrdersIn(Node node, int inherited)
    {
        int order = node.SortingOrder ?? inherited;
        // Parents come before their children, so two walks over an unchanged tree line up entry by
        // entry.
        return node.Children.SelectMany(child => OrdersIn(child, order)).Prepend(order);
    }
}
