namespace Orbvale.Game;

/// <summary>The boot: starts the managers one by one while the gauge fills, then lets the first real scene in.</summary>
public sealed class LoadManager(LoadingBarController LoadingGauge) : Component
{
    private const float StartDelay = 0.05f;

    /// <summary>Each step's work, and how far the gauge fills after it.</summary>
    private static readonly (Action Work, int Percent)[] Steps =
    [
        (() => Purchaser.Instance.Init(), 10),
        (() => AdsManager.Instance.InitAds(), 30),
        (() => { }, 30),
        (() => FirebaseManager.Instance.Init(), 60),
        (StartGamesServiceAndData, 70),
        (StartLanguageAndNotifications, 80),
        (WarmUp.PreloadEverydayArt, 90),
    ];

    public static void BuildScene()
    {
        OrbvaleGame.CreateManagers();
        var canvas = Node.Canvas("Loading", Layers.Hud);
        canvas.Scenery(IntroController.Scenery);
        canvas.Add(new LoadManager(canvas.Add(new LoadingBarController(canvas.Gauge(0, -420, 460)))));
    }

    /// <summary>Does all that the boot does, without its scenes and without the title to follow.</summary>
    public static void BootAtOnce()
    {
        OrbvaleGame.CreateManagers();
        PlayerData.Instance.LoadData();
        foreach (var step in Steps)
            step.Work();
    }

    protected override void Start() => StartRoutine(Boot());

    private static void StartGamesServiceAndData()
    {
        GpgsManager.GetInstance?.InitGPGS();
        DataContainer.Instance.InitData();
    }

    private static void StartLanguageAndNotifications()
    {
        LanguageManager.Instance.Init();
        NotificationManager.Instance.Init();
    }

    private IEnumerator<Wait> Boot()
    {
        yield return Wait.Seconds(StartDelay);
        PlayerData.Instance.LoadData();
        bool toEditor = Node.World.Get<GameOptions>().Editor;
        var load = Node.World.Scenes.Load(toEditor ? SceneNames.EditorStageSelect : SceneNames.Main);
        load.AllowActivation = false;
        LoadingImageManager._isGameStart = !toEditor;
        Art.Preload(BackgroundStorage.GetBackgroundSprite(PlayerData.Instance.PresentLevel));
        yield return Wait.EndOfFrame;

        foreach (var (work, percent) in Steps)
        {
            work();
            (LoadingGauge._Persent, LoadingGauge._Checking) = (percent, false);
            yield return Wait.Until(() => LoadingGauge._Checking);
        }

        load.AllowActivation = true;
    }
}
