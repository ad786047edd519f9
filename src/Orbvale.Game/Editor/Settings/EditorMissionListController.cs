/*
 * Keeps one row on the panel for each goal, paired with the goal's data. CreateMissionList is the
 * way in for adding, changing and removing, and the row's own cross button calls it too. A typed
 * number goes into the goal's count, and GetMissions reads it from there, not from the field.
 */
namespace Orbvale.Game;

/// <summary>The stage's goals, in the order they were added.</summary>
public sealed class EditorMissionListController(Node list)
{
    private readonly List<(MissionKind Goal, Node Node, InputField Count)> rows = [];

    /// <summary>Adds a goal or sets its count; a count of 0 removes it. Only plain pieces are told apart by colour.</summary>
    public void CreateMissionList(EID id, EColor color, int missionCount)
    {
        // Dropping the colour of other kinds makes a second call with another colour find the same
        // row; NORMAL in two colours gets two rows.
        color = id == EID.NORMAL ? color : EColor.NONE;
        int index = rows.FindIndex(row => row.Goal.ID == id && row.Goal.color == color);
        if (index < 0)
        {
            if (missionCount != 0)
                AddRow(new MissionKind(id, color, missionCount));
        }
        else if (missionCount != 0)
        {
            rows[index].Count.Show(missionCount);
        }
        else
        {
            // The node and the entry go together, or GetMissions would still return a goal that is
            // no longer on the panel.
            rows[index].Node.Discard();
            rows.RemoveAt(index);
        }
    }

    public IEnumerable<MissionCode> GetMissions() =>
        rows.Select(row => new MissionCode(row.Goal.ID, row.Goal.color, row.Goal.count));

    public void Clear()
    {
        list.DiscardChildren();
        rows.Clear();
    }

    private void AddRow(MissionKind goal)
    {
        var row = list.Row(goal.Icon());
        string name = goal.ID == EID.NORMAL ? $"Goal {goal.color}" : $"Goal {goal.ID}";
        rows.Add((goal, row, row.NumberField(name, 4, 1, 3, goal.count, count => goal.count = count)));
        row.RoundButton("icons/cross", Tone.Red, 76, 1, 40, () => CreateMissionList(goal.ID, goal.color, 0))
            .Node.Name = $"Remove {name}";
    }
}
