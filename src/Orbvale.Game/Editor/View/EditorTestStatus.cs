/*
 * Shows the figures of a test play while it runs. Awake builds the two number labels, and
 * LateUpdate then copies moves, score and goal counts from the StageManager into them. The goal
 * slots are rebuilt only when the stage hands out a different list.
 */
namespace Orbvale.Game;

/// <summary>The moves, the goals and the score of a test play.</summary>
public sealed class EditorTestStatus : Component
{
    private const float GoalsWidth = 460;

    private readonly List<GoalSlot> slots = [];
    private List<MissionKind>? shownGoals;
    private NumberLabel moves = null!;
    private NumberLabel score = null!;

    protected override void Awake() => (moves, score) = (Figure("Moves", -325), Figure("Score", 325));

    protected override void LateUpdate()
    {
        var stage = StageManager.Instance;
        moves.Show(stage.PreMoveCount);
        score.Show(stage.PreScore);

        var goals = stage.GetMissions();
        // Compares list references, not contents: counts that change inside the same list reach
        // the slots through the loop below, which relies on slots having the list's order and
        // length.
        if (goals != shownGoals)
            Arrange(shownGoals = goals);
        for (int i = 0; i < slots.Count; i++)
            slots[i].SetCount(goals[i].count);
    }

    private NumberLabel Figure(string title, float x)
    {
        Node.Text(title, EditorKit.Small, x, 36, 160, 32);
        return new NumberLabel(Node.Text("", TextStyles.Dark(48) with { Wrap = false }, x, -14, 160, 70));
    }

    private void Arrange(List<MissionKind> goals)
    {
        slots.ForEach(slot => slot.Node.Discard());
        slots.Clear();
        // Three goals would get 153 each and are capped at 124; five get 92, sit at X -184 to 184
        // and shrink if a slot is wider than that.
        float pitch = MathF.Min(GoalsWidth / Math.Max(goals.Count, 1), 124);
        foreach (var (index, goal) in goals.Index())
        {
            var slot = new GoalSlot(Node);
            slot.SetIcon(goal.Icon());
            slot.Node.X = (index - (goals.Count - 1) / 2f) * pitch;
            slot.Node.Scale = new Vector2(MathF.Min(pitch / GoalSlot.Width, 1));
            slots.Add(slot);
        }
    }
}
