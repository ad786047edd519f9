namespace Orbvale.Game;

/// <summary>The gifts of the seven days, and the player's streak through them.</summary>
public static class WeeklyCalendar
{
    /// <summary>Each day's gifts. An advert repeats the first of them.</summary>
    public static IReadOnlyList<IReadOnlyList<RewardItem>> Days { get; } =
    [
        [RewardItem.Gold(50)],
        [new(EUseItem.HAMMER, 1)],
        [RewardItem.Gold(100)],
        [new(EUseItem.CROSS, 1)],
        [RewardItem.Gold(150)],
        [new(EUseItem.BOMB, 1)],
        [RewardItem.Gold(200), new(EUseItem.COLOR, 1), new(EUseItem.HAMMER, 1)],
    ];

    /// <summary>
    /// Pays today's gifts and returns their day, from 0; null when they have been paid. Date, streak and gifts are one
    /// commit, so a game that ends during the show neither loses them nor pays them again.
    /// </summary>
    public static int? TakeToday()
    {
        var player = PlayerData.Instance;
        if (!player.DailyStamp.IsNewDay)
            return null;

        bool missedADay = player.DailyStamp.DaysAgo > 1;
        int day = missedADay || player.WeeklyXDay < 0 || player.WeeklyXDay >= Days.Count ? 0 : player.WeeklyXDay;
        player.Commit(() =>
        {
            player.DailyStamp = DayStamp.Today;
            player.WeeklyXDay = (day + 1) % Days.Count;
            foreach (var gift in Days[day])
                gift.Grant();
        });
        return day;
    }
}
