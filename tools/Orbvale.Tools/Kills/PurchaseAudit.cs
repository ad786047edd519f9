namespace Orbvale.Tools.Kills;

/// <summary>
/// Follows the purchases of one chain of killed games: each confirmed one is owed until its grant has been committed. After
/// every kill the store must owe exactly those, so that the next start delivers each of them, and only them, once.
/// </summary>
internal sealed class PurchaseAudit
{
    private readonly Dictionary<string, int> owed = [];

    /// <summary>Kills that came between a confirmation and its grant.</summary>
    public int KillsInside { get; private set; }

    /// <summary>Purchases that a kill had left owed, delivered by a later start.</summary>
    public int DeliveredLater { get; private set; }

    /// <summary>Takes in what one killed game said, and checks the store that it left.</summary>
    /// <param name="lines">Its standard output.</param>
    /// <param name="cutShortLanded">Whether the commit that the kill interrupted reached the disk.</param>
    /// <param name="found">The store as the next start reads it.</param>
    /// <returns>What went wrong, or null.</returns>
    public string? Check(IEnumerable<string> lines, bool cutShortLanded, IPreferences found)
    {
        var owedBefore = owed.Where(entry => entry.Value > 0).Select(entry => entry.Key).ToHashSet();
        List<(string Word, string Id)> settled = [], unsettled = [];
        bool paused = false;
        foreach (string[] words in lines.Select(line => line.Split(' ', 2)))
        {
            if (words is [KilledRun.Bought or KilledRun.Granted, var id])
                unsettled.Add((words[0], id));
            else if (words is [KilledRun.Done, _])
                (settled, unsettled) = ([.. settled, .. unsettled], []);
            else if (words is [KilledRun.Paused])
                paused = true;
        }

        // What was said for a commit that never reached the disk did not happen, except a confirmation that a frame
        // later was still not stored: the player has paid for it all the same.
        settled.AddRange(cutShortLanded ? unsettled : unsettled.Where(said => paused && said.Word == KilledRun.Bought));
        foreach (var (word, id) in settled)
        {
            owed[id] = owed.GetValueOrDefault(id) + (word == KilledRun.Bought ? 1 : -1);
            if (owed[id] < 0)
                return $"{id} was delivered more often than it was bought";
            if (word == KilledRun.Granted && owedBefore.Remove(id))
                DeliveredLater++;
        }

        if (owed.Values.Any(count => count > 0))
            KillsInside++;

        foreach (var (id, count) in owed)
        {
            bool isOwed = PretendStore.IsOwedIn(found, id);
            if (count > 0 && !isOwed)
                return $"a confirmed purchase of {id} is lost: it was never delivered, and the store no longer owes it";
            if (count != (isOwed ? 1 : 0))
                return $"the store owes {id} {(isOwed ? 1 : 0)} time(s), but {count} confirmed purchase(s) of it are undelivered";
        }

        return null;
    }
}
