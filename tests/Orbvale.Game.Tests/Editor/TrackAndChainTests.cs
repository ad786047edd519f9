/*
 * Repaints rails and buoy links and checks the track or chain number that each carries, in the
 * editor's map and in the saved file. RailsOf and LinksOf decode objects into sets, so comparisons
 * ignore the order of the list. Two tests take a piece off a shipped stage and paint the same one
 * back; the third types the number by hand.
 */
namespace Orbvale.Game.Tests;

public sealed class TrackAndChainTests : EditorFixture
{
    /// <summary>A straight track 0 along row 3, and a track 1 along row 5.</summary>
    private const int TwoTracks = 151;

    /// <summary>A ring of buoys, all of chain 0.</summary>
    private const int RingOfBuoys = 173;

    private static HashSet<RailOnMatrix> RailsOf(StageMapData map) =>
        [.. map.Objects().Where(item => item.ID == EID.RAIL).Select(RailOnMatrix.Decode)];

    private static HashSet<ConnectionOnMatrix> LinksOf(StageMapData map) =>
        [.. map.Objects().Where(item => item.ID == EID.CONNECTION).Select(ConnectionOnMatrix.Decode)];

    /// <summary>The numbers that have a card of their own.</summary>
    private const int QuickOrders = 9;

    /// <summary>
    /// Counts the markers drawn fainter than full. Of 18 rails on two tracks, choosing either track
    /// leaves the other's 9 faint, and a number that neither has leaves all 18.
    /// </summary>
    private static int HalfSeenMarkers =>
        Editor.View.Node.Children.Single(node => node.Name == "Objects").Children.Count(marker => marker.Alpha < 1);

    [Fact]
    public void Track_0_of_a_shipped_stage_is_repainted_and_saved_once()
    {
        Designer.Open(TwoTracks);
        var shipped = RailsOf(Editor.ApplyData());
        Assert.Equal(18, shipped.Count);

        Designer.Choose("Special", "Rail", "Rail 2", "Track 0");
        Assert.Equal(9, HalfSeenMarkers);
        // The first paint takes the rail off and the second puts it back, which must restore the
        // shipped set exactly.
        Designer.Paint((3, 3));
        Assert.DoesNotContain(RailsOf(Editor.ApplyData()), rail => rail.matrix == new Vector2Int(3, 3));
        Designer.Paint((3, 3));

        Assert.Equal(shipped, RailsOf(Save()));
        Designer.Open(TwoTracks);
        // Fails if a second rail with other properties lies on the cell.
        var rail = Assert.Single(RailsOf(Editor.ApplyData()), rail => rail.matrix == new Vector2Int(3, 3));
        Assert.Equal(new RailProperty(power: 1, isRemove: false, order: 0, railKind: 2), rail.property);

        Designer.Choose("Special", "Rail", "Track 1");
        Assert.Equal(9, HalfSeenMarkers);
        Designer.Type("Track number", 7);
        Assert.Equal(18, HalfSeenMarkers);
    }

    [Fact]
    public void Chain_0_of_a_shipped_stage_is_repainted_and_saved_once()
    {
        Designer.Open(RingOfBuoys);
        var shipped = LinksOf(Editor.ApplyData());

        // Chain, rope and hits must match the link that stands on (4, 3), or the second paint
        // would not restore the shipped set.
        Designer.Choose("Special", "Buoy", "Chain 0", "Rope LEFT_TO_RIGHT", "Hits 1").Paint((4, 3));
        Assert.Equal(shipped.Count - 1, LinksOf(Editor.ApplyData()).Count);
        Designer.Paint((4, 3));

        Assert.Equal(shipped, LinksOf(Save()));
        Assert.Contains(new ConnectionOnMatrix(new(4, 3), new(hp: 1, order: 0, EOneWay.LEFT_TO_RIGHT)), shipped);
    }

    /// <summary>
    /// Numbers above the maximum are cut to it, and a negative number or a word gives 0.
    /// </summary>
    [Theory]
    [InlineData("Track", "12", 12)]
    [InlineData("Track", "999999", RailOnMatrix.MaxOrder)]
    [InlineData("Track", "-3", 0)]
    [InlineData("Chain", "8", 8)]
    [InlineData("Chain", "99999", ConnectionOnMatrix.MaxOrder)]
    [InlineData("Chain", "many", 0)]
    public void The_number_field_takes_any_number_that_a_stage_file_holds(string title, string typed, int order)
    {
        Designer.Open(FreeStage).Choose("Special", title == "Track" ? "Rail" : "Buoy").Type($"{title} number", typed);
        Designer.Paint((2, 2));

        Assert.Equal(order.ToString(), Node.Find($"{title} number")!.Get<InputField>()!.Text);
        // The cards run from 0 to 8, so 8 lights the last one and 12 lights none.
        for (int quick = 0; quick < QuickOrders; quick++)
            Assert.Equal(quick == order, Node.Find($"{title} {quick}")!.Get<Toggle>()!.IsOn);

        var saved = Save();
        int painted = title == "Track" ? Assert.Single(RailsOf(saved)).property.order : Assert.Single(LinksOf(saved)).property.order;
        Assert.Equal(order, painted);
    }
}
