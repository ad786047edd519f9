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
            targets.AddRange(Node.FindAll<LoadingBarController>().Select(gauge => gauge._Persent));
            return game.Scene == SceneNames.Main;
        }, withinSeconds: 1);
        Assert.Equal([0, 10, 30, 60, 70, 80, 90], targets.Distinct());

        game.Run(1).Click("Play").RunUntil(() => Node.Find<IntroController>() == null);
        Assert.Null(game.Open(SceneNames.Main).World.Scenes.Roots.FirstOrDefault(root => root.Name == "Title"));
    }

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

        var second = new HeadlessGame(preferences: preferences.Reopen()) { Device = { SystemLanguage = "fr-FR" } };
        Assert.Equal(language, second.RunUntilScene(SceneNames.Main).World.Language);
    }

    [Fact]
    public void In_Korean_the_title_waits_for_every_item_of_the_terms()
    {
        var game = new HeadlessGame { Device = { SystemLanguage = "ko-KR" } };
        game.WaitFor<PrivacyPolicyPopup>();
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

        if (way.StartsWith("Exit_"))
            game.Click(way);
        else
            game.Press(KeyCode.Escape);
        bool quits = way == "Exit_Quit";
        Assert.Equal(quits, game.Run(1).World.QuitRequested);
        if (!quits)
            Assert.Null(Node.Find(Config.Ads_Banner_End) ?? Node.Find<GameExitPopup>()?.Node);
    }
}
