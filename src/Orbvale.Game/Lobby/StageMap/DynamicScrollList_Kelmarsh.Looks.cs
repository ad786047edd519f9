/*
 * Builds the map's nodes and paints what changes as it scrolls: the drifting wallpaper, the banner
 * row and the fading at both ends. Create makes the wallpaper and the list, then Build fills the
 * content and hooks CheckRecycle to scrolling. The stage numbers come later, when Start lays out
 * the rows around the banner. From then on each scroll moves the wallpaper first and fades the
 * rows last, after recycling has put them in place.
 */
namespace Orbvale.Game;

public sealed partial class DynamicScrollList_Kelmarsh
{
    private const float Width = 750;
    private const float WallPaperHeight = 1600;
    private const float FadeDistance = 55;

    /// <summary>A row's middle goes no further than this in the view: beyond lie the header and the play button.</summary>
    private const float HighestRow = 460, LowestRow = -535;

    private Node[] wallPaper = [];
    private Node bannerParent = null!;
    private Node bannerPath = null!;
    private Node crossBanner = null!;

    private static string CrossBannerLink => BannerManager.LinkOf(EOtherGames.BRIGHTMOOR);

    public static DynamicScrollList_Kelmarsh Create(Node parent, float y, bool stageOpen)
    {
        Node[] wallPaper = [BuildWallPaper(parent), BuildWallPaper(parent)];
        var scrollRect = parent.List(0, y, Width, ViewHeight);
        var map = scrollRect.Node.Add(
            new DynamicScrollList_Kelmarsh { StageOpen = stageOpen, scrollRect = scrollRect, wallPaper = wallPaper });
        map.Build();
        return map;
    }

    public void OnClickCrossBanner() => Node.World.Get<IDevice>().Open(CrossBannerLink);

    private void Build()
    {
        // Rows fade out at the ends of the view instead of being cut off, since a tall window shows those ends.
        Node.ClipsChildren = false;
        // With the pivot on the lower edge, rows count upwards from the bottom of the map, as RowY
        // does.
        Content.Pivot = new Vector2(0.5f, 0);
        Content.Size = new Vector2(Width, RowHeight * (StageManager.TotalStage + FixedRows));
        scrollRect.Scrolled += CheckRecycle;

        BuildBanner();
        BuildMapEnd();
        // The order matters: Place finds a segment's object at its number modulo SegmentCount, and
        // each object keeps the bend of the path it was made with.
        MoveParents = [.. Enumerable.Range(0, SegmentCount).Select(place => ScrollMoveParent.Create(Content, place))];

        // The map begins at the bottom, so its bar stands on its head.
        _scrollBar = StageScrollBar.Create(
            Node.Parent!, Width / 2 - 8, Node.Y - 52, ViewHeight - 200, value => ScrollBarValueChange(1 - value));
        // Turned over, the bar has its value 0 at the bottom, beside the first stage.
        // ScrollBarValueChange counts the other way, with 1 as the first stage, so the handler
        // passes 1 - value.
        _scrollBar.Node.Rotation = 180;
    }

    private void BuildBanner()
    {
        bannerParent = Content.Group("Banner");
        bannerPath = bannerParent.Group("Guide");
        // This path runs straight up at x 0, because PlaceBanner shifts the whole guide sideways
        // to meet the winding path.
        ScrollMoveParent.AddPath(bannerPath, 0, 0);
        bannerPath.Picture("map/stage_base", 0, RowHeight / 2 - 46, 176);
        bannerPath.AddPip(0, RowHeight / 2 + 14, 140, Pip.Wave);

        crossBanner = bannerParent.TextButton("Lobby_OtherGame", Tone.Orange, 0, RowHeight / 2, 250, 84, OnClickCrossBanner).Node;
        crossBanner.SetActive(CrossBannerLink.Length > 0);
    }

    private void PlaceBanner()
    {
        bannerParent.Y = RowY(_BannerLevel);
        bannerPath.X = ScrollMoveParent.PathX(_BannerLevel);
        // The button goes to the side with more room. In row 1 the path is at about 152, so the
        // button lands near -78; at x 0 it goes right, to 230.
        crossBanner.X = bannerPath.X + (bannerPath.X > 0 ? -230 : 230);
    }

    private void BuildMapEnd()
    {
        // The stages and the banner fill the rows 0 to TotalStage, so this takes the next one. The
        // cap sits one row higher, which makes up the three FixedRows.
        var tobeContinueParent = Content.Group("To be continued", 0, RowY(StageManager.TotalStage + 1));
        tobeContinueParent.Ribbon("Lobby_ToBeContinued", 0, RowHeight / 2, 480);
        var tobeContinueTopSpriteObj = tobeContinueParent.Group("Top cap", 0, RowHeight);
        tobeContinueTopSpriteObj.Picture("items/crown", 0, -5, 110).Node.Particles(Glitter.Twinkle(150));
    }

    private static Node BuildWallPaper(Node parent)
    {
        (string Sprite, float X, float Y, float Size)[] life =
        [
            ("life/fish_1", -130, 620, 54), ("life/fish_1", -190, 660, 40), ("life/jellyfish", 40, 280, 70),
            ("life/fish_3", -120, -60, 50), ("life/fish_2", 190, -420, 56), ("life/fish_2", 120, -470, 38),
            ("life/jellyfish", -60, -640, 56),
        ];
        // The pictures stay within 800 of the middle, half of WallPaperHeight, so two papers
        // stacked that far apart do not run into each other.
        var paper = parent.Group("Wallpaper");
        paper.Alpha = 0.55f;
        foreach (var (sprite, x, y, size) in life)
        {
            var swimmer = paper.Picture(sprite, x, y, size, size * 2).Node;
            swimmer.Play(Motion.Bob(swimmer, 18, size / 12));
        }

        return paper;
    }

    private void MoveWallPaper(float distance)
    {
        // The papers wrap round without a jump: at a distance of 1700 they stand at -100 and 1500,
        // and at 1600 they are back at 0 and 1600.
        wallPaper[0].Y = -(distance % WallPaperHeight);
        wallPaper[1].Y = wallPaper[0].Y + WallPaperHeight;
    }

    private void FadeRowsAtEdges()
    {
        for (int i = 0; i < Content.Children.Count; i++)
        {
            var row = Content.Children[i];
            float middle = Content.Y + row.Y + RowHeight / 2;
            // The nearer end decides. A middle at 432.5 is 27.5 from HighestRow, which gives an
            // alpha of 0.5; from 55 inwards a row is opaque, and beyond either end the clamp makes
            // it 0.
            float fromEdge = MathF.Min(HighestRow - middle, middle - LowestRow);
            row.Alpha = Math.Clamp(fromEdge / FadeDistance, 0, 1);
        }

        // Rows are not clipped, so one that has faded out is still there and its button is turned
        // off. This uses Enabled and leaves alone Interactable, which StageButton.Show sets for
        // locked stages.
        foreach (var row in MoveParents)
            row.Button.Get<Button>()!.Enabled = row.Node.Alpha > 0;
    }
}
