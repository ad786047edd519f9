/*
 * Builds one of two screens from the records it is given: the best stage on the leaderboard, or a
 * scrolling list of achievements. Present is the way in; it attaches the popup to the current
 * PopupManager's node and picks the screen. The records are read once during building, so an open
 * popup does not follow later changes.
 */
namespace Orbvale.Game;

/// <summary>The local games service's leaderboard and achievement screens, in the looks of the game.</summary>
public sealed class GamesScreenPopup : StandardPopup
{
    private const float RowWidth = 580;
    private const float RowHeight = 104;

    private static GamesServiceSettings Ids => GameSettings.Current.GamesService;

    public static void Present(GamesScreen screen, GamesRecords records)
    {
        // Nothing opens without a popup manager, or while either of the two screens is already up.
        if (PopupManager.CurrentOrNull is not { } host || host.Popups<GamesScreenPopup>().Count > 0)
            return;

        var popup = host.Node.Group($"Popup_{screen}").Add<GamesScreenPopup>();
        // A leaderboard without a reported score yields 0, which is then shown as the best stage.
        if (screen == GamesScreen.Leaderboard)
            popup.BuildLeaderboard(records.BestScores.GetValueOrDefault(Ids.Leaderboard));
        else
            popup.BuildAchievements(records.Achievements);
    }

    private static void AddRows(
        Node list, IReadOnlyDictionary<int, string> ids, string term, string picture, HashSet<string> unlocked)
    {
        // A dictionary promises no order, so the rows are sorted to run from the lowest threshold
        // to the highest.
        foreach (var (threshold, id) in ids.OrderBy(entry => entry.Key))
        {
            bool done = unlocked.Contains(id);
            var row = list.Picture(done ? "ui/card_gold" : "ui/card", 0, 0, RowWidth, RowHeight - 6).Node;
            row.Picture(picture, -230, 5, 74).Greyscale = !done;
            row.Text("", TextStyles.Dark(30) with { Align = TextAlign.Left }, 10, 5, 370, 76).SetTerm(term, threshold);
            row.Picture(done ? "items/stamp_done" : "icons/lock", 238, 5, done ? 64 : 48);
        }
    }

    private void BuildLeaderboard(int bestStage)
    {
        var panel = this.Panel("Setup_Leaderboard", 640, 640);
        panel.Rays(0, 130, 340);
        panel.Picture("items/trophy", 0, 130, 200);
        var row = panel.Picture("ui/card_gold", 0, -50, 540, RowHeight).Node;
        row.Term("Games_BestStage", TextStyles.Dark(32) with { Align = TextAlign.Left }, -70, 5, 330, 76);
        row.Text(bestStage.ToString(), TextStyles.Gold(52), 175, 5, 140, 76);
        panel.Term("Games_LocalOnly", TextStyles.Body with { Size = 26 }, 0, -190, 520, 130);
    }

    private void BuildAchievements(HashSet<string> unlocked)
    {
        // The list is 8.3 rows high, about 863 units, so eight whole rows fit and a ninth is cut
        // off at the edge.
        var list = this.Panel("Setup_Achievements", 680, 1000).List(0, -8, RowWidth + 10, 8.3f * RowHeight).Content;
        // The rows are all created at 0, 0 and rely on this layout for their places, so the order
        // of the two calls below puts the stage goals above the star goals.
        list.Add(new GridLayout { Columns = 1, CellSize = new Vector2(RowWidth, RowHeight), FitsHeight = true });
        AddRows(list, Ids.StageAchievements, "Goal_ClearStage", "items/medal", unlocked);
        AddRows(list, Ids.StarAchievements, "Games_CollectStars", "items/star", unlocked);
    }
}
