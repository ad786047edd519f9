namespace Orbvale.Tools.Monkey;

/// <summary>
/// Reads every commit of the player's state. Whatever he gains must have an occasion, and no occasion may pay twice, even
/// across restarts.
/// </summary>
internal sealed class RewardAudit(Coverage coverage)
{
    private static readonly EUseItem[] Items = [EUseItem.NONE, EUseItem.HAMMER, EUseItem.CROSS, EUseItem.BOMB, EUseItem.COLOR];

    /// <summary>The rewards of the day, each with the mark that the commit which pays it must set.</summary>
    private static readonly (string Kind, Func<PlayerData, DayStamp?> Mark)[] DailyRewards =
    [
        ("weekly bonus", player => player.DailyStamp),
        ("channel link", player => player.FaceBookStamp),
        ("games link", player => player.MoreGameStamp),
        ("free spin", player => player.IsDailyRoulette ? player.RouletteStamp : null),
        ("advert spin", player => player.IsAdsRoulette ? player.RouletteStamp : null),
    ];

    private readonly DayStamp?[] marks = new DayStamp?[DailyRewards.Length];
    private readonly HashSet<(string Kind, object Which)> paid = [];
    private int[]? wallet;
    private int? boxesOpened;
    private int adverts;
    private bool isAdvertDue;
    private int storeSheets;
    private int purchases;
    private bool isDelivering;
    private bool isRestoring;
    private Node? sheet;

    /// <summary>Audits a game from its first frame.</summary>
    public void Watch(HeadlessGame game, Preferences preferences)
    {
        isAdvertDue = false;

        // What an earlier run bought and did not get is delivered at the start, without a sheet.
        int owed = Catalogue.All.SelectMany(product => (string?[])[product.AndroidId, product.AppleId])
            .Count(id => id != null && PretendStore.IsOwedIn(preferences, id));
        storeSheets = Math.Max(storeSheets, paid.Count(entry => entry.Kind == "purchase") + owed);
        preferences.Committed += Check;
        game.Logged.Written += Hear;
        game.Stepped += () =>
        {
            if (wallet == null)
                Check();

            if (game.World.Foreground != sheet && (sheet = game.World.Foreground)?.Name == "StoreSheet")
                storeSheets++;

            isAdvertDue &= AdsManager.GetInstance is { IsRewardedAdUp: true };
            isDelivering = isRestoring = false;
        };
    }

    private void Hear(string message)
    {
        if (message.StartsWith("HandleRewardedAdRewarded", StringComparison.Ordinal))
            (adverts, isAdvertDue) = (adverts + 1, true);

        isRestoring |= message == GpgsSaveManager.RestoringMessage;
        if (!message.StartsWith("ProcessPurchase : PASS", StringComparison.Ordinal))
            return;

        isDelivering = true;
        purchases++;
    }

    private void Check()
    {
        if (PlayerData.GetInstance is not { } player)
            return;

        int[] now = [.. Items.Select(player.GetCount)], before = wallet ?? now;
        bool spentStars = player.StarBoxOpenCount > (boxesOpened ?? player.StarBoxOpenCount), traded = spentStars || now[0] < before[0];
        var daily = NewMarkOrNull(player);
        (wallet, boxesOpened) = (now, player.StarBoxOpenCount);
        if (isRestoring)
        {
            // An older state is back, with the rewards that it had not yet taken.
            coverage.Count("cloud restores");
            paid.Clear();
            return;
        }

        // Test mode opens chests on credit.
        bool overdrawn = spentStars && player.UnspentStars < 0 && !World.Current.Get<GameOptions>().TestMode;
        if (now.Min() < 0 || player.SavingCoin < 0 || overdrawn)
            throw new BrokenPromiseException($"Below zero: wallet {string.Join('/', now)}, {player.UnspentStars} stars.");

        foreach (int index in Enumerable.Range(1, Items.Length - 1).Where(index => now[index] != before[index]))
        {
            if (now[index] < before[index] - 1)
                throw new BrokenPromiseException($"{Items[index]} was charged more than once.");

            if (now[index] < before[index] || now[0] < before[0])
                coverage.Count($"{Items[index]} {(now[index] < before[index] ? "used" : "bought")}");
        }

        if (now.Zip(before).Any(count => count.First > count.Second))
        {
            string gain = $"{string.Join('/', before)} became {string.Join('/', now)}";
            Justify(traded ? ("trade", new object()) : daily ?? OccasionOrNull(), gain);
        }
    }

    private (string Kind, object Which)? NewMarkOrNull(PlayerData player)
    {
        (string, object)? found = null;
        foreach (var (index, (kind, mark)) in DailyRewards.Index())
        {
            if (mark(player) is { } day && day != marks[index])
                found = (kind, day);

            marks[index] = mark(player);
        }

        return found;
    }

    private void Justify((string Kind, object Which)? claimed, string gain)
    {
        var occasion = claimed ?? throw new BrokenPromiseException($"A reward without an occasion: {gain}.");
        if (!paid.Add(occasion) || paid.Count(entry => entry.Kind == "purchase") > storeSheets)
            throw new BrokenPromiseException($"Paid twice for one {occasion.Kind}: {gain}.");

        coverage.Count($"paid for {occasion.Kind}");
    }

    /// <summary>
    /// What the gain can be owed to. Two may fall in one frame, such as an advert's gold and a purchase clicked as the
    /// advert closed: the gain goes to the first that is not yet paid.
    /// </summary>
    private (string Kind, object Which)? OccasionOrNull()
    {
        List<(string Kind, object Which)> owed = [];
        if (isDelivering)
            owed.Add(("purchase", purchases));
        if (isAdvertDue)
            owed.Add(("advert", adverts));
        if (PopupManager.CurrentOrNull?.Popups<PopupSetting>().Select(OccasionOrNull).LastOrDefault(o => o != null) is { } shown)
            owed.Add(shown);

        if (owed.Count == 0)
            return null;

        int unpaid = owed.FindIndex(occasion => !paid.Contains(occasion));
        return owed[Math.Max(unpaid, 0)];
    }

    private static (string Kind, object Which)? OccasionOrNull(PopupSetting popup) => popup switch
    {
        MissionClearPopup => ("clear", StageManager.Instance),
        BonusStageClearPopup => ("bonus stage", StageManager.Instance),
        _ => null,
    };
}
