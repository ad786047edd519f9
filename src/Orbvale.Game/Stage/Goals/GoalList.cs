namespace Orbvale.Game;

public static class GoalList
{
    private const float Width = 560;

    /// <summary>A well with the goals side by side, each over the count that is left, or ticked when it is met.</summary>
    public static void GoalRow(this Node panel, IReadOnlyList<MissionKind> goals, float x, float y, string prefix = "")
    {
        var well = panel.Picture("ui/panel_inset", x, y, Width, 170).Node;
        float pitch = MathF.Min(150, (Width - 30) / Math.Max(goals.Count, 1));
        for (int i = 0; i < goals.Count; i++)
        {
            var slot = well.Group("Goal", (i - (goals.Count - 1) / 2f) * pitch);
            slot.Picture(null, 0, 22, MathF.Min(100, pitch)).Sprite = goals[i].Icon();
            if (goals[i].count > 0)
                slot.Text(prefix + goals[i].count, TextStyles.Dark(36) with { Wrap = false }, 0, -50, pitch - 6, 46);
            else
                slot.Picture("items/stamp_done", 0, -46, 56);
        }
    }
}
