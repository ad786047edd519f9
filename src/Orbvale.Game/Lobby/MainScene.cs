/*
 * Assembles the lobby on two canvases, the map with its background below and the controls above.
 * Build creates the controller and the popup host before the header and docks, because the buttons
 * there bind to the host's methods. Most buttons go under the Controls group, whereas the star
 * gauge and the bonus box hang directly on the canvas. Test mode opens the stages on the map and
 * adds the test helpers.
 */
namespace Orbvale.Game;

/// <summary>The lobby: the stage map between a header, two docks of buttons and the play button.</summary>
public static class MainScene
{
    public const int MapLayer = 0;

    private const float HeaderY = 605;
    private const float MapY = 42;
    private const float FooterY = -585;
    private const float DockX = 308;
    private const float DockTop = 545;

    public static void Build()
    {
        bool testMode = World.Current.Get<GameOptions>().TestMode;
        var water = Node.Canvas("Map", MapLayer);
        BackgroundStorage.Create(water);
        water.Particles(Glitter.Bubbles);
        var map = DynamicScrollList_Kelmarsh.Create(water, MapY, stageOpen: testMode);

        var canvas = Node.Canvas("Lobby", Layers.Hud);
        var controls = canvas.Group("Controls");
        var controller = MainSceneController.Create(canvas, controls);
        // The host needs the map and the controller, so both are assigned before any button that
        // uses the host exists.
        var host = PopupManager.Create(PopupList.Instance.Pop_GameExit);
        (host.GetStageScrollInfo, host.mainSceneController) = (map, controller);

        BuildHeader(canvas, controls, host);
        BuildDocks(controls, host, controller);
        MainStageButton.Create(controls, 0, FooterY, testMode);
        controls.DockButton(
            "items/shop", "Lobby_Shop", () => host.OnClickShopMainButton(beforeLimited: false), -DockX + 15, FooterY);
        controls.DockButton("items/medal", "Lobby_Themes", host.OnBackgroundSprites, DockX - 15, FooterY);

        if (testMode)
            TestMode.Create(controls);

        IntroController.Create();
    }

    private static void BuildHeader(Node canvas, Node controls, PopupManager host)
    {
        // The plus button is a child of the gold display and so moves and hides with it.
        UserGold.Create(controls, UserGold.HeaderPosition).Node
            .RoundButton("icons/plus", Tone.Green, 100, 0, 58, () => host.OnClickShopMainButton(beforeLimited: false));

        // The gauge and the box stay in sight during the tutorial, which is about them.
        StarChestStatus.Create(canvas, 35, HeaderY);
        BonusBoxButton.Create(canvas);
        controls.RoundButton("icons/settings", Tone.Blue, 325, HeaderY, 80, host.OnClickSetup);
    }

    private static void BuildDocks(Node controls, PopupManager host, MainSceneController controller)
    {
        var left = Dock(controls, -DockX);

        RouletteStatus.Create(left);

        left.DockButton("items/bank", "SavingBox_Title", host.OnClickSavingBox);
        LimitedOfferButton.Create(left);
        // The controller keeps the package button's node, which starts hidden; the dock closes the
        // gap until it is activated.
        controller.packageButton = left.DockButton("items/package_3", "Lobby_Packages", host.OnPackagePopup).Node;
        controller.packageButton.SetActive(false);

        var right = Dock(controls, DockX - 6);

        // The component is made before its button, because the button's handler is the component's
        // own ShowAds; afterwards it joins the button's node.
        var freeGold = new RewardAdsButton { RewardType = ERewardType.MAIN };
        right.DockButton("items/video_reward", "Ad_FreeGold", freeGold.ShowAds).Node.Add(freeGold);

        // These two build their own dock button in AddTo, and the order of the calls sets their
        // order in the column.
        new FaceBookCoin().AddTo(right);
        new MoreGameCoin().AddTo(right);
        BannerManager.Create(right);
    }

    /// <summary>A column that closes up when one of its buttons is hidden.</summary>
    private static Node Dock(Node parent, float x)
    {
        var dock = parent.Group("Dock", x, DockTop);
        // Cells are 148 high for buttons of 120, which leaves room for the caption that reaches 8
        // below the button's edge.
        dock.Add(new GridLayout { Columns = 1, CellSize = new Vector2(LobbyKit.DockButtonSize, 148) });
        return dock;
    }
}
