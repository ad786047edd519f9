/*
 * Tests signing in, saving to the cloud, loading from it, and the achievements, through the
 * settings popup and a local games service. The constructor sets a known state, level 120 with 700
 * gold, and opens the popup, so tests can tell at the end whether a load changed anything. SignIn
 * comes before the steps that need an account, and DismissMessage reads and closes the message in
 * which a save or load ends. Reopened preferences show what the next start would find.
 */
using System.Text;

namespace Orbvale.Game.Tests;

public sealed class GamesServiceTests
{
    /// <summary>
    /// The red in the fourth column moves one cell to the left and closes the gap, which makes a
    /// row of three.
    /// </summary>
    private const string ThreeReds = """
        . . . . . .
        r r . r . .
        . . . . . .
        """;

    /// <summary>
    /// Held as a field so that a test can reopen it and compare the stored state with the live one.
    /// </summary>
    private readonly MemoryPreferences preferences = new();
    private readonly HeadlessGame game;

    public GamesServiceTests()
    {
        game = new HeadlessGame(preferences: preferences);
        game.Player.PresentLevel = 120;
        game.Player.Gold = 700;
        game.Open(SceneNames.Main).Click("icons/settings").WaitFor<SetupPopup>();
    }

    private LocalGamesService Service => (LocalGamesService)game.World.Get<IGamesService>();

    [Fact]
    public void Loading_after_playing_on_brings_back_what_was_saved_and_the_lobby_follows()
    {
        SignIn().Click("Setup_Save");
        Assert.Equal("SuccessSave", DismissMessage());

        // Progress made after the save, for the load to undo. The goal of three reds is met by the
        // one swap, which takes the player to level 121 and 720 gold.
        new TextBoard(ThreeReds) { Game = game, Stage = 121, Moves = 10, Goals = [new(EID.NORMAL, EColor.RED, 3)] }
            .Start().Swap(3, 1, EDirection.LEFT);
        game.WaitFor<MissionClearPopup>();
        Assert.Equal((121, 720), (game.Player.PresentLevel, game.Player.Gold));

        // Any popup that opens on return has to be gone before the settings button can be clicked.
        game.Run(3).Click("icons/home").RunUntilScene(SceneNames.Main).RunUntil(() => game.Host.Node.Children.Count == 0);
        game.Click("icons/settings").WaitFor<SetupPopup>();
        game.Click("Setup_Load").Run(0.5f).Click("Yes");
        Assert.Equal("SuccessLoad", DismissMessage());

        Assert.Equal((120, 700), (game.Player.PresentLevel, game.Player.Gold));
        // The loaded level is 120, so the lobby must offer stage 121 and show the gold of the
        // save.
        Assert.Superset(new HashSet<string> { "PLAY 121", "700", "121" }, game.ShownTexts().ToHashSet());
    }

    [Fact]
    public void A_load_keeps_a_bought_ad_removal_and_takes_back_what_was_used_up()
    {
        SignIn().Click("Setup_Save");
        Assert.Equal("SuccessSave", DismissMessage());
        foreach (var product in new[] { Catalogue.AdRemoval, Catalogue.Packages[0] })
        {
            // Bought after the save, so the cloud knows of neither product. The package lifts the
            // gold from 700 to 3700.
            Purchaser.Instance.BuyProductID(product.AndroidId);
            game.Run(0.5f).Click("Store_Confirm").Run(0.5f).RunUntil(() => Node.Find<GetCoinPopup>() == null);
        }

        Assert.Equal((true, 3700), (game.Player.IsAdsFree, game.Player.Gold));
        game.Click("Setup_Load").Run(0.5f).Click("Yes");
        Assert.Equal("SuccessLoad", DismissMessage());

        var next = new HeadlessGame(preferences: preferences.Reopen()).Player;
        // The gold goes back to 700, but the ad removal stays although the save lacks it. A second
        // game checks that the merged result was stored and not just shown.
        Assert.Equal([(true, 700), (true, 700)], [(game.Player.IsAdsFree, game.Player.Gold), (next.IsAdsFree, next.Gold)]);
    }

    [Theory]
    [InlineData("signed out", "Setup_Save", "Failed Save")]
    [InlineData("signed out", "Setup_Load", "Failed Load")]
    [InlineData("offline", "Setup_Save", "NotConnectNetwork")]
    [InlineData("offline", "Setup_Load", "NotConnectNetwork")]
    [InlineData("failing", "Setup_Save", "Failed Save")]
    [InlineData("failing", "Setup_Load", "Failed Load")]
    [InlineData("slower than the spinner", "Setup_Save", "SuccessSave")]
    public void A_service_that_is_slow_or_cannot_help_ends_in_its_message(string trouble, string button, string message)
    {
        // Signing in comes before the trouble is set, since it needs the service itself.
        if (trouble != "signed out")
            SignIn();
        game.Device.IsNetworkReachable = trouble != "offline";
        Service.IsFailing = trouble == "failing";
        if (trouble == "slower than the spinner")
            Service.Latency = 8;

        game.Click(button).Run(0.5f);
        // Loading asks for confirmation and saving does not. The check also covers troubles that
        // end before the question is reached.
        if (Node.Find<LoadQuestionPopup>() != null)
            game.Click("Yes");
        Assert.Equal(message, DismissMessage());
        Assert.Null(Node.Find<LoadingPopup>());
        Assert.Equal((120, 700), (game.Player.PresentLevel, game.Player.Gold));
    }

    [Fact]
    public void A_load_with_nothing_saved_says_nothing_and_changes_nothing()
    {
        SignIn().Click("Setup_Load").Run(0.5f).Click("Yes").Run(1);
        // The spinner is still up after a second. With no save to load it ends by itself, and no
        // message follows.
        Assert.NotNull(Node.Find<LoadingPopup>());

        game.Run(5);
        Assert.Null(Node.Find<LoadingPopup>());
        Assert.Null(Node.Find<TextLogPopup>());
        Assert.Equal((120, 700), (game.Player.PresentLevel, game.Player.Gold));
    }

    /// <summary>
    /// The first rows are an empty text, JSON that breaks off, and JSON without a known field. The
    /// others can be parsed but hold values that are refused: negative gold, level 9120, and a star
    /// count of 73.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"_gold\":")]
    [InlineData("{\"other\":1}")]
    [InlineData("{\"_gold\":-5}")]
    [InlineData("{\"_presentLevel\":9120}")]
    [InlineData("{\"_levelStarCount\":[3,73]}")]
    public void A_cloud_text_that_is_no_saved_game_changes_nothing(string text)
    {
        // Written past the game, into the file that the service reads for this save name, because
        // the game itself would not produce such texts.
        game.World.Get<ServiceFiles>()
            .TryWrite(LocalGamesService.FileOfSavedGame(GpgsSaveManager.SaveName), Encoding.UTF8.GetBytes(text));

        SignIn().Click("Setup_Load").Run(0.5f).Click("Yes");
        Assert.Equal("Failed Load", DismissMessage());
        Assert.Equal((120, 700), (game.Player.PresentLevel, game.Player.Gold));
    }

    [Fact]
    public void Asking_for_the_achievements_signs_in_and_shows_what_has_been_reached()
    {
        // Nobody has signed in before this click, so the screen can open only if the click does
        // that too. Level 120 has passed 10, 50 and 100, which gives three achievements.
        game.Click("Setup_Achievements").WaitFor<GamesScreenPopup>();
        Assert.Equal(["reach_stage_10", "reach_stage_50", "reach_stage_100"], Service.Records.Achievements);
        Assert.Equal([120], Service.Records.BestScores.Values);
    }

    [Fact]
    public void A_sign_in_is_remembered_by_the_next_start_and_so_is_a_sign_out()
    {
        // A fresh store replaces the field of the same name, so nothing of the constructor's
        // player takes part.
        var preferences = new MemoryPreferences();
        var first = new HeadlessGame(preferences: preferences);
        (first.Player.PresentLevel, first.Player.IsGpgsLogin) = (650, true);
        // Three stars on 650 stages make 1950, enough for all the star achievements up to 1000.
        foreach (int stage in Enumerable.Range(1, 650))
            first.Player.SetLevelStartCount(stage, 3);

        var disk = preferences.Reopen();
        var second = new HeadlessGame(preferences: disk);
        var service = (LocalGamesService)second.World.Get<IGamesService>();
        // No button is clicked: the stored login alone must sign the player in and report what was
        // already reached.
        second.RunUntilScene(SceneNames.Main).RunUntil(() => service.Records.Achievements.Count > 0, withinSeconds: 1);
        Assert.Equal(
            ["reach_stage_10", "reach_stage_50", "reach_stage_100", "reach_stage_300", "reach_stage_500", "collect_100_stars",
                "collect_300_stars", "collect_500_stars", "collect_700_stars", "collect_900_stars", "collect_1000_stars"],
            service.Records.Achievements);
        Assert.Equal([650], service.Records.BestScores.Values);

        LoadingImageManager._isGameStart = false;
        second.Open(SceneNames.Main).Click("icons/settings").WaitFor<SetupPopup>();
        second.Click("Setup_SignOut").Run(0.5f);
        Assert.Contains("Setup_SignIn", second.ReachableButtons().Select(button => button.Node.Name));

        // Reopens the store after the sign-out, so a login that had been cleared only in memory
        // would come back here.
        var third = new HeadlessGame(preferences: disk.Reopen());
        third.RunUntilScene(SceneNames.Main).Run(2);
        Assert.False(third.World.Get<IGamesService>().IsAuthenticated || third.Player.IsGpgsLogin);
    }

    /// <summary>
    /// The two extra steps let the popup catch up with the login before the next click.
    /// </summary>
    private HeadlessGame SignIn() => game.Click("Setup_SignIn").RunUntil(() => game.Player.IsGpgsLogin).Step(2);

    private string? DismissMessage()
    {
        // Returns the term and not the translated text, so the tests do not depend on the
        // language. It has to be read before the click closes the popup.
        string? term = game.WaitFor<TextLogPopup>().Node.GetInChildren<Label>()!.Term;
        game.Click("Ok").Run(0.5f);
        return term;
    }
}
