/*
 * Builds the nodes of the stage HUD and fills the fields that the rest of GameUI writes to. Create
 * puts the component on a canvas of its own; Awake then lays out the bar, the shelf, the item
 * offer and the skip text. The methods that show score, moves and stage number use those fields
 * without a null check, so Awake has to come first. Goal slots are the exception: ArrangeGoals
 * makes them once a count is known.
 */
namespace Orbvale.Game;

public sealed partial class GameUI
{
    private const float GoalsWidth = 304;

    private Node goalWell = null!;

    /// <summary>Makes a scene's HUD, on a canvas of its own.</summary>
    public static GameUI Create(PopupManager host) => Node.Canvas("Hud", Layers.Hud).Add(new GameUI(host));

    protected override void Awake()
    {
        var bar = HudFrame.TopBar(Node);
        BuildGoals(bar);
        BuildScore(bar.Group("Score", 224));
        BuildMoves(bar);
        stageNumberText = HudFrame.NamePlate(bar);
        BuildShelf();
        reward_PlayItemObj = new PlayItemButton(Node, HudFrame.PauseX, HudFrame.WaterY);
        // Joins the shelf in the list that GameClear hides and Controls hands out.
        fadeoutWhenGameClear.Add(reward_PlayItemObj.Node);

        skipTextObject = Node.Term("Hud_Skip", TextStyles.Light(34), 0, HudFrame.ShelfY, 640, 60).Node;
        skipTextObject.Play(Motion.Pulse(skipTextObject));
        skipTextObject.SetActive(false);
    }

    private void BuildMoves(Node bar)
    {
        var (dial, moves) = HudFrame.Dial(bar, "Hud_Moves");
        moveCountText = new NumberLabel(moves);
        stageMoveCountAnim = dial.Add<Animator>();
        // The state's name has to equal the trigger that ShowFiveCountAnim sets. Alarm's last keys
        // lie at 0.5, so this length leaves no rest after the rattle.
        stageMoveCountAnim.State("Warring", HudFrame.Alarm(dial, seconds: 0.5f));
    }

    private void BuildGoals(Node bar)
    {
        goalWell = bar.BlankButton("Goals", -34, 5, GoalsWidth, 116, ShowMissionGuid).Face!;
        goalWell.Picture("ui/panel_inset", 0, 0, GoalsWidth, 116);
    }

    /// <summary>Spreads the goals over their well; the fewer they are, the larger.</summary>
    private void ArrangeGoals(int count)
    {
        // Slots are only ever added; those beyond the count are hidden below and used again by a
        // later stage.
        while (goals.Count < count)
            goals.Add(new GoalSlot(goalWell));
        // 288 units are shared out, at most 124 each: one or two goals get 124, three get 96, four
        // get 72. Four are thus drawn at 72 / 96 = 0.75, while three or fewer keep full size.
        float pitch = MathF.Min((GoalsWidth - 16) / Math.Max(count, 1), 124);
        for (int i = 0; i < goals.Count; i++)
        {
            var node = goals[i].Node;
            node.SetActive(i < count);
            // Centres the row on the well: three goals stand at -96, 0 and 96.
            node.X = (i - (count - 1) / 2f) * pitch;
            node.Scale = new Vector2(MathF.Min(pitch / GoalSlot.Width, 1));
        }
    }

    private void BuildScore(Node score)
    {
        scoreBar = new ScoreGauge(score, y: 28, width: 196);
        scoreText = new NumberLabel(score.Text("", TextStyles.Dark(36) with { Wrap = false }, 0, -24, 190, 50));
    }

    private void BuildShelf()
    {
        const float FirstX = -270, Pitch = 134;
        var shelf = Node.Group("Shelf", 0, HudFrame.ShelfY);
        shelf.Picture("ui/hud_bottom", 0, 7, 730, 150);
        // The count is read before the add, so the buttons stand at -270, -136, -2 and so on.
        // SetItemCount and OnItemOutline address them by this same order.
        for (var item = EUseItem.HAMMER; item <= EUseItem.COLOR; item++)
            boosters.Add(new BoosterButton(shelf, item, FirstX + boosters.Count * Pitch));
        shelf.RoundButton("icons/pause", Tone.Blue, HudFrame.PauseX, 0, 100, host.OnGamePause);
        fadeoutWhenGameClear.Add(shelf);
    }
}
