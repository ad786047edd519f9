/*
 * Follows the game from its first frame to the lobby, and out again through the exit popup. The
 * tests set the device's network and language before the first step, then watch the loading gauge,
 * the title and the popups as the game runs. Games that share a preferences store stand for
 * successive starts, which shows what is remembered. What appears only briefly is sampled in each
 * frame instead of being looked up at the end.
 */
namespace Orbvale.Game.Tests;

public sealed class BootTests
{
    [Fact]
    public void The_boot_fills_its_gauge_to_ninety_and_shows_the_title_once()
    {
        var game = new HeadlessGame();
        List<int> targets = [];
        game.RunUntil(() =>
        {
            // The condition doubles as a probe that records the gauge's target while the boot
            // runs. Distinct then drops the repeats and leaves the order of the steps.
            targets.AddRange(Node.FindAll<LoadingBarController>().Select(gauge => gauge._Persent));
            return game.Scene == SceneNames.Main;
        }, withinSeconds: 1);
        Assert.Equal([0, 10, 30, 60, 70, 80, 90], targets.Distinct());

        game.Run(1).Click("Play").RunUntil(() => Node.Find<IntroController>() == null);
        Assert.Null(game.Open(SceneNames.Main).World.Scenes.Roots.FirstOrDefault(root => root.Name == "Title"));
    }

    /// <summary>
    /// The spinner appears for a slow or a failing network but not for an absent one, where the
    /// title goes on at once. Only a failing or absent network ends without an advert.
    /// </summary>
    [Theory]
    [InlineData("ready", true, false, 4.5f)]
    [InlineData("slow", true, true, 8)]
    [InlineData("failing", false, true, 5.5f)]
    [InlineData("offline", false, false, 0.5f)]
    public void The_title_waits_for_its_advert_only_as_long_as_the_spinner(
        string trouble, bool advert, bool spinner, float withinSeconds)
    {
        var game = new HeadlessGame { Device = { IsNetworkReachable = trouble != "offline" } };
        var network = (HouseAdNetwork)game.World.Get<IAdNetwork>();
        (network.Latency, network.IsFailing) = (trouble == "slow" ? 3 : 0, trouble == "failing");
        game.RunUntilScene(SceneNames.Main).Run(1).Click("Play");

        bool sawAdvert = false, sawSpinner = false;
        // Advert and spinner may both have gone by the time the title ends, so each step notes
        // whether they were up.
        game.Stepped += () =>
        {
            sawAdvert |= game.World.Foreground?.Name == Config.Ads_FrontBanner_Play;
            sawSpinner |= Node.Find<LoadingPopup>() != null;
        };
        // The back key is pressed in the middle of the wait and must not close the spinner.
        Assert.Equal(spinner, game.Run(0.5f).Press(KeyCode.Escape).Run(0.5f).Host.Popups<LoadingPopup>().Count == 1);
        game.RunUntil(() => Node.Find<IntroController>() == null, withinSeconds);
        Assert.Equal((advert, spinner), (sawAdvert, sawSpinner));
        // Whatever the trouble was, the title leaves exactly one popup behind.
        Assert.IsType<WeeklyBonusPop>(Assert.Single(game.Host.Popups<PopupSetting>()));
    }

    /// <summary>
    /// The region is ignored for German but decides for Chinese, where a bare "zh" falls back to
    /// English. So does Malay, although the popup offers it, and so does an empty name.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "German")]
    [InlineData("zh-CN", "Chinese (SW)")]
    [InlineData("zh-Hant-HK", "Chinese (TW)")]
    [InlineData("zh", "English")]
    [InlineData("ko-KR", "Korean")]
    [InlineData("ms-MY", "English")]
    [InlineData("", "English")]
    public void A_first_start_takes_the_language_of_the_system_and_keeps_it(string system, string language)
    {
        var preferences = new MemoryPreferences();
        var first = new HeadlessGame(preferences: preferences) { Device = { SystemLanguage = system } };
        Assert.Equal(language, first.RunUntilScene(SceneNames.Main).World.Language);

        // The system now says French, so a language that was not stored would show up as a
        // different one.
        var second = new HeadlessGame(preferences: preferences.Reopen()) { Device = { SystemLanguage = "fr-FR" } };
        Assert.Equal(language, second.RunUntilScene(SceneNames.Main).World.Language);
    }

    [Fact]
    public void A_language_chosen_in_the_popup_applies_at_once_and_outlives_the_system_language()
    {
        var preferences = new MemoryPreferences();
        var game = new HeadlessGame(preferences: preferences);
        game.Open(SceneNames.Main).Run(1).Click("icons/settings").Run(1).Click("Setup_Language").Run(1);
        var notifications = (LocalNotifications)game.World.Get<INotifications>();
        // Emptied here, so that the list holds only what the change of language cancels.
        notifications.Cancelled.Clear();

        game.Click("Malay").Run(0.5f);
        Assert.Equal(("Malay", 14), (game.World.Language, game.Player.NumLanguage));
        // Texts.Get answers in the new language, so this passes only if the open popup has been
        // translated again.
        Assert.Contains(Texts.Get("Setup_Language"), game.ShownTexts());
        Assert.Equal([0, 1, 2, 3, 4], notifications.Cancelled.Order());

        var next = new HeadlessGame(preferences: preferences.Reopen()) { Device = { SystemLanguage = "fr-FR" } };
        Assert.Equal("Malay", next.RunUntilScene(SceneNames.Main).World.Language);
    }

    [Fact]
    public void In_Korean_the_title_waits_for_every_item_of_the_terms()
    {
        var game = new HeadlessGame { Device = { SystemLanguage = "ko-KR" } };
        game.WaitFor<PrivacyPolicyPopup>();
        // One item of two is ticked. Neither the accept button nor the back key may get past the
        // popup.
        game.Click("Terms_Use").Click("Terms_Accept").Run(0.6f).Press(KeyCode.Escape).Run(1);
        Assert.False(game.Player.IsTermsOfUse_KR);

        game.Click("Terms_Privacy").Click("Terms_Accept").Run(1);
        Assert.Contains("플레이", game.ShownTexts());
        game.Click("Play");
        Assert.True(game.Player.IsTermsOfUse_KR);
    }

    [Theory]
    [InlineData("Exit_Quit")]
    [InlineData("Exit_Stay")]
    [InlineData("the back key")]
    public void The_exit_popup_comes_on_the_back_key_with_the_end_banner_and_quits_or_takes_it_away(string way)
    {
        var game = new HeadlessGame().Open(SceneNames.Main).Run(1);
        game.Press(KeyCode.Escape).WaitFor<GameExitPopup>();
        game.Run(0.6f);
        Assert.NotNull(Node.Find(Config.Ads_Banner_End));

        // The values that begin with Exit_ are names of buttons. The third stands for pressing the
        // back key a second time, which also closes the popup.
        if (way.StartsWith("Exit_"))
            game.Click(way);
        else
            game.Press(KeyCode.Escape);
        bool quits = way == "Exit_Quit";
        Assert.Equal(quits, game.Run(1).World.QuitRequested);
        // The expression is null only when both the banner and the popup are gone.
        if (!quits)
            Assert.Null(Node.Find(Config.Ads_Banner_End) ?? Node.Find<GameExitPopup>()?.Node);
    }
}
