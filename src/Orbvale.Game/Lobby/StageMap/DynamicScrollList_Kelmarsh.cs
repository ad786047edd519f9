namespace Orbvale.Game;

/// <summary>
/// The lobby's stage map. From the bottom it holds the cleared stages, a banner row, the stages to come, a to-be-continued
/// row and a cap. A handful of segments stands for all the stages: one that leaves the view is moved to the other end.
/// </summary>
public sealed partial class DynamicScrollList_Kelmarsh : Component
{
    /// <summary>
    /// Enough to fill the view with a row to spare at each end, and to reach the last stage from <see cref="TopReserve"/>.
    /// </summary>
    public const int SegmentCount = 10;

    private const float RowHeight = ScrollMoveParent.Height;

    /// <summary>One row short of <see cref="ViewIndexOffset"/>, so that the live rows begin one row below the view.</summary>
    private const float ViewHeight = 7 * RowHeight;

    private const int ViewIndexOffset = 8;
    private const int TopReserve = 12;
    private const int FixedRows = 3;
    private const float BaseOffset = 62;
    private const float WallPaperShare = 0.1f;
    private const int _HighLevel = StageManager.TotalStage + 1;

    private ScrollMoveParent[] MoveParents = [];
    private ScrollView scrollRect = null!;
    private StageScrollBar _scrollBar = null!;
    private int _LowLevel;
    private int _BannerLevel;

    /// <summary>Whether locked stages can be pressed.</summary>
    public bool StageOpen { get; init; }

    private Node Content => scrollRect.Content;

    private float ScrollRange => scrollRect.BottomY - scrollRect.TopY;

    /// <summary>Lays the map out anew for the player's progress, and scrolls to the next stage.</summary>
    public void ResettingButton() => PopulateList();

    /// <summary>Scrolls to a place: 1 is the first stage, 0 the top of the map.</summary>
    public void ScrollBarValueChange(float ScrollBarValue)
    {
        scrollRect.StopMovement();
        Content.Y = scrollRect.BottomY - (1 - ScrollBarValue) * ScrollRange;
    }

    protected override void Start() => PopulateList();

    private static float RowY(int row) => RowHeight * row + BaseOffset;

    private void PopulateList()
    {
        int MyLevel = Math.Clamp(PlayerData.Instance.PresentLevel + 1, 1, StageManager.TotalStage);
        _LowLevel = _BannerLevel = MyLevel - 1;
        PlaceBanner();
        for (int i = 0; i < SegmentCount; i++)
            Place(_LowLevel + i).SetAsLastSibling();

        scrollRect.StopMovement();
        Content.Y = MathF.Max(scrollRect.TopY, scrollRect.BottomY - (_BannerLevel == 0 ? 0 : RowY(_BannerLevel)));
        FollowContent();
    }

    private void CheckRecycle()
    {
        FollowContent();
        _scrollBar.Show();
    }

    private void FollowContent()
    {
        // The bottom of the map never bounces; the top does.
        scrollRect.Elastic = Content.Y <= -Content.Size.Y / 2;
        float scrolled = scrollRect.BottomY - Content.Y;
        MoveWallPaper(scrolled * WallPaperShare);
        _scrollBar.ScrollRectValueChange(scrolled / ScrollRange);
        RecycleBtn();
        FadeRowsAtEdges();
    }

    private void RecycleBtn()
    {
        int MyPos = -ViewIndexOffset - (int)((Content.Y + scrollRect.BottomY) / RowHeight);
        if (MyPos >= _BannerLevel)
            MyPos--;

        // Rows that would come and go within this one jump are never numbered.
        int target = MyPos > _LowLevel ? Math.Max(_LowLevel, Math.Min(MyPos, _HighLevel - TopReserve + 1)) : Math.Max(MyPos, 0);
        for (int segment = Math.Max(_LowLevel + SegmentCount, target); segment < target + SegmentCount; segment++)
            Place(segment).SetAsLastSibling();
        for (int segment = Math.Min(_LowLevel, target + SegmentCount) - 1; segment >= target; segment--)
            Place(segment).SetAsFirstSibling();
        _LowLevel = target;
    }

    /// <summary>Makes a segment object stand for that segment of the map, or hides it past the last stage.</summary>
    private Node Place(int segment)
    {
        var row = MoveParents[segment % SegmentCount];
        row.Node.Y = RowY(segment < _BannerLevel ? segment : segment + 1);
        row.Node.SetActive(segment < StageManager.TotalStage);
        if (row.Node.ActiveSelf)
            row.ChangeButtons(segment + 1, StageOpen);
        return row.Node;
    }
}
