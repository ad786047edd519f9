namespace Orbvale.Tools.Monkey;

/// <summary>What varies without a touch of the screen: who plays, on what device, and how the services fare.</summary>
internal sealed class Circumstances(RandomStream dice)
{
    private const int ShortenedStages = 4;

    private static readonly LinkSettings Links = new(
        "https://example.org/store", "https://example.org/privacy", "https://example.org/games", "https://example.org/videos",
        "help@example.org", [new(nameof(EOtherGames.KELMARSH), "https://example.org/android", "https://example.org/apple")]);

    private readonly bool hasLinks = !dice.OneIn(3);
    private readonly string systemLanguage = dice.Pick("en-US", "ko-KR", "de-DE", "ar-EG", "zh-TW", "xx", "");
    private readonly PlatformKind platform = dice.OneIn(8) ? dice.Pick(Enum.GetValues<PlatformKind>()) : PlatformKind.Android;

    /// <summary>Turns an empty store into that of a player who has come some way, or leaves it to a new one.</summary>
    public void InventPast(IPreferences preferences)
    {
        if (dice.OneIn(6))
            return;

        var player = new HeadlessGame(preferences: preferences).Player;
        const int Last = StageManager.TotalStage;
        player.PresentLevel = dice.Pick(
            dice.Between(1, 5), dice.Between(1, 150), dice.Between(1, Last), dice.Between(Last - 2, Last),
            dice.Between(1, 20) * ClearRewards.SpecialInterval - 1);
        for (int stage = 1; stage <= player.PresentLevel; stage++)
            player.SetLevelStartCount(stage, dice.Between(1, StarBar.StarCount));

        player.StarBoxOpenCount = Math.Max(0, player.GetTotalStarCount() / PlayerData.StarsPerBox - dice.Between(0, 3));
        player.Gold = dice.Pick(0, dice.Between(0, 1000), dice.Between(0, 100_000));
        for (var booster = EUseItem.HAMMER; booster <= EUseItem.COLOR; booster++)
            player.Spend(booster, dice.Pick(0, 2, 3));

        player.SavingCoin = dice.Between(0, 2 * PlayerData.MaxSavingCoin);
        player.NumLanguage = dice.Between(0, Languages.Names.Count);
        player.WeeklyXDay = dice.Between(0, 6);
        player.DailyStamp = DayStamp.Of(World.Now.AddDays(-dice.Between(0, 2)));
        (player.IsAdsFree, player.IsTutoBonusStageBox, player.IsGpgsLogin) = (dice.OneIn(4), dice.OneIn(2), dice.OneIn(2));
    }

    /// <summary>Sets up a game that has not booted yet.</summary>
    public void Apply(HeadlessGame game)
    {
        (game.Device.SystemLanguage, game.Device.Platform) = (systemLanguage, platform);
        if (hasLinks)
            game.World.Provide(GameSettings.Current with { Links = Links });
    }

    /// <summary>Makes each service quick, slow or failing, and takes the network away or gives it back.</summary>
    public string ShakeServices(HeadlessGame game)
    {
        bool troubled = dice.OneIn(2);
        game.Device.IsNetworkReachable = !(troubled && dice.OneIn(3));
        var services = Node.FindAll<LocalService>();
        foreach (var service in services)
        {
            (service.Latency, service.IsFailing) =
                troubled ? (dice.Pick(0, 0.3f, 2, 4.9f, 12, 40), dice.OneIn(3)) : (0.1f, false);
        }

        var states = services.Select(service =>
            $"{service.GetType().Name} {service.Latency} s{(service.IsFailing ? " failing" : "")}");
        return $"{(game.Device.IsNetworkReachable ? "online" : "offline")}, {string.Join(", ", states)}";
    }

    /// <summary>Gives the stages just ahead few moves or a small goal, so that the ends of a stage come often.</summary>
    public void ShortenNextStages()
    {
        var data = DataContainer.Instance;
        int first = Math.Min(PlayerData.Instance.PresentLevel + 1, StageManager.TotalStage);
        foreach (int stage in Enumerable.Range(first, ShortenedStages))
        {
            var map = (data.Stages.GetOrNull(stage) ?? data.Tables.BaseMap).Copy();
            map.moveCount = dice.Between(1, 6);
            if (dice.OneIn(2))
                map.missions = [new MissionCode(EID.NORMAL, EColor.RED, dice.Between(1, 6)).Encode()];

            data.SetMapData(stage, map);
        }
    }
}
