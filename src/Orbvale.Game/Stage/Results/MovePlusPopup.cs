/*
 * Plays one timed clip that launches icons toward the move counter and adds a move as each is due
 * to land. Build prepares a state for a bought or rewarded continue and one for a rewarded start;
 * the trigger chosen sets the number of moves. The exit destroys the node, and the blocker with
 * it.
 */
namespace Orbvale.Game;

/// <summary>
/// Sends extra moves to the counter. Each event of its animation adds one; the board is covered until all are in.
/// </summary>
public sealed class MovePlusPopup : PopupSetting
{
    public const int ContinueMoves = 5;
    public const int RewardMoves = 3;

    public static readonly Template Template = new("Popup_RemainMovePlus", node => node.Add<MovePlusPopup>().Build());

    private const float FirstLaunch = 0.4f;
    private const float LaunchInterval = 0.12f;
    private const float FlightSeconds = 0.4f;

    /// <summary>
    /// Back and the other popup hooks do nothing, so that the player cannot cut the clip short and
    /// lose moves.
    /// </summary>
    public override void PressedBackKey() { }

    public override void OnPopupSetting() { }

    public override void OffPopupSetting() { }

    public override void OnButtonClick() { }

    private static void StageMovePlus()
    {
        Sfx.GetStarInPlay.Play();
        StageManager.Instance.AddPreMoveCount();
    }

    /// <summary>
    /// Only the picture depends on the HUD; the move is added by its own event.
    /// </summary>
    private void Launch()
    {
        if (StageManager.Instance.gameUI is { } hud)
            Node.Picture("items/moves_plus", 0, 0, 84).Node.FlyTo(hud.GetMoveCountTransform(), FlightSeconds);
    }

    private void Build()
    {
        Node.Add<Blocker>();
        var badge = Node.Group("Badge");
        badge.Scale = Vector2.Zero;
        badge.Rays(0, 0, 520);
        var amount = badge.Picture("items/moves_plus", 0, 0, 240).Node.Text("", TextStyles.Gold(96), 0, -170, 180, 120);

        var animator = Node.Add<Animator>();
        foreach (var (trigger, moves) in new[] { ("Continue", ContinueMoves), ("Reward", RewardMoves) })
        {
            // For five moves the last launch is at 0.88 s and lands at 1.28; the clip ends at
            // 1.33, so that the last move is counted before the node goes.
            float lastLaunch = FirstLaunch + (moves - 1) * LaunchInterval;
            var clip = new Clip(lastLaunch + FlightSeconds + 0.05f)
                .Scale(badge, (0, 0), (0.3f, 1, Ease.OutBack), (lastLaunch, 1), (lastLaunch + 0.2f, 0, Ease.InBack));
            for (int i = 0; i < moves; i++)
                clip.Event(FirstLaunch + i * LaunchInterval, Launch)
                    .Event(FirstLaunch + i * LaunchInterval + FlightSeconds, StageMovePlus);
            animator.State(trigger, clip).Final().OnEnter(() => amount.Text = $"+{moves}").OnExit(() => Node.Destroy());
        }
    }
}
