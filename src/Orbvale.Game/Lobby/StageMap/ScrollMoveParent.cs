namespace Orbvale.Game;

/// <summary>
/// One row of the stage map, which is renumbered whenever the map moves it: a stage on its islet, the stepping pearls to
/// the next one, and a decoration across the way.
/// </summary>
public sealed class ScrollMoveParent : Component
{
    public const float Height = 160;

    private const int DecorationCount = 16;
    private const float Swing = 160;

    /// <summary>Across the way from the stage, and clear of the docks.</summary>
    private const float DecorationX = 160;

    private const int RowsPerBend = DynamicScrollList_Kelmarsh.SegmentCount / 2;

    private Node path = null!;
    private Image decoration = null!;

    public StageButton Button { get; private set; } = null!;

    /// <summary>
    /// Where the winding path crosses a row. It repeats with the rows, so each keeps its layout wherever it is moved.
    /// </summary>
    public static float PathX(int row) => Swing * MathF.Sin(row % RowsPerBend * MathF.Tau / RowsPerBend);

    /// <summary>Makes the row with that place in the cycle. Its origin is the middle of its lower edge.</summary>
    public static ScrollMoveParent Create(Node content, int place)
    {
        var segment = content.Group("Segment").Add<ScrollMoveParent>();
        var node = segment.Node;
        float x = PathX(place);
        segment.path = AddPath(node, x, PathX(place + 1));

        segment.decoration = node.Picture(null, x > 0 ? -DecorationX : DecorationX, Height / 2, 120);
        segment.decoration.Node.Play(Motion.Bob(segment.decoration.Node, 7, 2.6f + place * 0.17f));

        node.Picture("map/stage_base", x, Height / 2 - 44, 160);
        segment.Button = StageButton.Create(node, new Vector2(x, Height / 2), button => button.StageStart());
        return segment;
    }

    /// <summary>Lays pearls from the middle of a row to the middle of the one above.</summary>
    public static Node AddPath(Node row, float fromX, float toX)
    {
        var path = row.Group("Path");
        foreach (float t in (float[])[0.34f, 0.48f, 0.62f])
            path.Picture("map/path_dot", float.Lerp(fromX, toX, t), Height / 2 + Height * t, 24);
        return path;
    }

    public void ChangeButtons(int stage, bool lockedStagesOpen)
    {
        Button.Show(stage, lockedStagesOpen);
        path.Alpha = Button.Progress == StageProgress.Cleared ? 1 : 0.6f;

        // A stride that shares no factor with the count shows every picture before any comes again.
        decoration.Sprite = Art.Get($"map/decor_{stage * 7 % DecorationCount + 1}");
    }
}
