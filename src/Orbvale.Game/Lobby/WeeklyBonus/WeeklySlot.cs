/*
 * Draws a day's gifts on a card, with a gold face and a stamp that start out invisible, and leaves
 * all changes to three animator states. WeeklyBonusPop triggers "On" for past days, and for today
 * "DDay" followed by "Stamp".
 */
namespace Orbvale.Game;

/// <summary>One day's card in the weekly bonus.</summary>
public sealed class WeeklySlot : Component
{
    /// <summary>
    /// Both the length of the "DDay" clip and the time the popup waits for it, so the two stay in
    /// step.
    /// </summary>
    public const float TodaySeconds = 1;

    private const int Columns = 4;
    private const float CollectedAlpha = 0.45f;
    private static readonly Vector2 Cell = new(150, 172);
    private static readonly Vector2 FirstCell = new(-225, -35);

    private readonly Animator animator = new();
    /// <summary>
    /// Its children are in the order of the day's gifts, which PlaceOf relies on. The group has no
    /// offset of its own, so a child's position can be added straight to the card's.
    /// </summary>
    private Node gifts = null!;
    /// <summary>
    /// The popup may ask for the stamp at the end of the show and again when the gifts are claimed.
    /// </summary>
    private bool isStamped;

    /// <summary>Makes the card at its place in the calendar. A day with several gifts is twice as wide.</summary>
    public static WeeklySlot Create(Node panel, int day)
    {
        int span = WeeklyCalendar.Days[day].Count > 1 ? 2 : 1;
        // Four columns, with rows going down. A wide card is moved half a cell to the right to
        // cover two columns: day 6 gets column 2.5 and row 1, so x is 150 and y is -207.
        var place = FirstCell + Cell * new Vector2(day % Columns + (span - 1) / 2f, -(day / Columns));
        var slot = panel.Picture("ui/card", place.X, place.Y, span * Cell.X - 4, Cell.Y - 4).Node.Add<WeeklySlot>();
        slot.Build(day);
        return slot;
    }

    /// <summary>Where one of the day's gifts lies on the panel.</summary>
    public Vector2 PlaceOf(int gift) => Node.Position + gifts.Children[gift].Position;

    public void ShowCollected() => animator.SetTrigger("On");

    public void ShowToday() => animator.SetTrigger("DDay");

    /// <summary>Stamps today's card, once.</summary>
    public void Stamp()
    {
        if (!isStamped)
            animator.SetTrigger("Stamp");
        isStamped = true;
    }

    private void Build(int day)
    {
        // Made first, so that it lies beneath the text and the gifts.
        var today = Node.Picture("ui/card_gold", 0, 0, Node.Size.X, Node.Size.Y).Node;
        Node.Text("", TextStyles.Dark(25), 0, 55, Node.Size.X - 26, 36).SetTerm("Weekly_Day", day + 1);
        gifts = Node.Group("Gifts");
        var rewards = WeeklyCalendar.Days[day];
        foreach (var (index, reward) in rewards.Index())
            RewardView.Create(gifts, (index - (rewards.Count - 1) / 2f) * 88, -2, 82, reward);

        var stamp = Node.Picture("items/stamp_done", 0, -14, 98).Node;
        today.Alpha = stamp.Alpha = 0;

        Node.Add(animator);
        animator.State("On", new Clip(0.02f).Alpha(gifts, (0, CollectedAlpha)).Alpha(stamp, (0, 1)));
        // The card grows to 1.18 and would reach under its neighbours, so it becomes the last
        // sibling on entry.
        animator.State("DDay", new Clip(TodaySeconds)
            .Alpha(today, (0, 0), (0.2f, 1))
            .Scale(Node, (0, 1), (0.25f, 1.18f, Ease.OutBack), (0.75f, 1.18f), (TodaySeconds, 1))
            .Rotation(Node, (0.25f, 0), (0.35f, 5), (0.5f, -5), (0.65f, 4), (0.75f, 0)))
            .OnEnter(Node.SetAsLastSibling);
        // Starts with the gold face fully visible, so the card looks right even if "DDay" was cut
        // short. The gifts end as dim as on a collected day.
        animator.State("Stamp", new Clip(0.6f)
            .Alpha(today, (0, 1))
            .Alpha(gifts, (0, 1), (0.2f, CollectedAlpha))
            .Alpha(stamp, (0.35f, 0), (0.45f, 1))
            .Scale(stamp, (0.35f, 2.2f), (0.6f, 1, Ease.OutBack)));
    }
}
