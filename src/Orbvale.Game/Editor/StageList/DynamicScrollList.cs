/*
 * Shows all rows of stages with only 32 buttons. Scrolling raises CheckRecycle, which works out
 * the rows near the view and moves and relabels the buttons that no longer fit. The scroll bar
 * works the other way, by setting the content's position. Every position is a line counted from
 * the top, one of which belongs to the banner.
 */
namespace Orbvale.Game;

/// <summary>Every stage in a grid of four columns. Eight rows of buttons serve them all, and move as the list scrolls.</summary>
public sealed class DynamicScrollList
{
    private const int Columns = 4;
    private const int LiveRows = 8;
    private const int Rows = StageManager.TotalStage / Columns;
    private const float ViewHeight = 920;

    private static readonly Vector2 Pitch = new(190, 156);

    private readonly ScrollView view;
    private readonly StageScrollBar _scrollBar;
    private readonly StageButton[] buttons;

    /// <summary>The row of the player's next stage. The banner stands above it, and moves it and all later rows down.</summary>
    private readonly int _BannerLevel;

    private DynamicScrollList(Node parent, Action<StageButton> onPress)
    {
        view = parent.List(-6, 0, Columns * Pitch.X + 30, ViewHeight);
        var content = view.Content;
        // Two lines more than the rows: one for the banner, one for the closing text at line Rows
        // + 1.
        content.Size = content.Size with { Y = (Rows + 2) * Pitch.Y };

        int level = PlayerData.Instance.PresentLevel;
        // With 10 stages cleared, the next is in row 2 (stages 9 to 12). With all cleared, the
        // banner stands below the last row.
        _BannerLevel = Math.Min(level / Columns, Rows);
        content.Picture("ui/ribbon", 0, LineY(_BannerLevel) + 14, 600, 100).Node
            .Text($"Stages cleared: {level}", Tone.Red.Caption(38), 0, 7, 460, 62);
        content.Term("Lobby_ToBeContinued", TextStyles.Light(44), 0, LineY(Rows + 1), 640, 90);

        buttons = [.. Enumerable.Range(0, Columns * LiveRows).Select(_ => StageButton.Create(content, Vector2.Zero, onPress))];
        _scrollBar = StageScrollBar.Create(parent, view.Node.Size.X / 2 + 14, 0, ViewHeight - 20, ScrollBarValueChange);

        // Opens with the banner's line at the top, or at the end of the list if too little follows
        // it.
        content.Y = MathF.Min(view.TopY + _BannerLevel * Pitch.Y, view.BottomY);
        view.Scrolled += CheckRecycle;
        CheckRecycle();
    }

    public static DynamicScrollList Create(Node parent, Action<StageButton> onPress) => new(parent, onPress);

    private static float LineY(int line) => -(line + 0.5f) * Pitch.Y;

    private void ScrollBarValueChange(float value)
    {
        view.StopMovement();
        view.Content.Y = float.Lerp(view.TopY, view.BottomY, value);
    }

    private void CheckRecycle()
    {
        float scrolled = view.Content.Y - view.TopY;
        _scrollBar.Show();
        _scrollBar.ScrollRectValueChange(scrolled / (view.BottomY - view.TopY));

        int firstRow = Math.Clamp((int)(scrolled / Pitch.Y) - 1, 0, Rows - LiveRows);
        for (int index = firstRow * Columns; index < firstRow * Columns + buttons.Length; index++)
        {
            // Any 32 stages in a row fall on 32 different buttons, so scrolling by one row changes
            // only four; index 32 takes over the button of index 0.
            var button = buttons[index % buttons.Length];
            if (button.StageNumber == index + 1)
                continue;

            var (row, column) = Math.DivRem(index, Columns);
            button.Node.Position =
                new Vector2((column - (Columns - 1) / 2f) * Pitch.X, LineY(row < _BannerLevel ? row : row + 1));
            button.Show(index + 1, lockedStagesOpen: true);
        }
    }
}
