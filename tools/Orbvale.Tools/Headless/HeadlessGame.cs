namespace Orbvale.Tools;

/// <summary>The real game without a window, stepped by hand. Anything that it logs as an error is thrown.</summary>
public sealed partial class HeadlessGame
{
    /// <summary>A scene with nothing but a backdrop and a popup host.</summary>
    public const string BareScene = "BareScene";

    /// <summary>Makes a game that boots when it is stepped, unless <see cref="Open"/> takes it straight to a scene.</summary>
    /// <param name="seed">The seed of all its random numbers.</param>
    /// <param name="preferences">What an earlier run saved; nothing by default.</param>
    /// <param name="configure">Changes the options before the game is made.</param>
    public HeadlessGame(int seed = 1, IPreferences? preferences = null, Func<GameOptions, GameOptions>? configure = null)
    {
        var options = new GameOptions(
            new WorldOptions(Assets.Shipped) { Seed = seed, Clock = Clock, Logger = Logged },
            preferences ?? new MemoryPreferences(), Device);
        World = OrbvaleGame.Create(configure?.Invoke(options) ?? options);
        World.Scenes.Register(BareScene, () =>
        {
            Node.Canvas("Backdrop", Layers.Backdrop).Scenery("scenery/stage");
            PopupManager.Create(backKeyPop: null);
        });
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public World World { get; }

    public GameClock Clock { get; } = new();

    public VirtualDevice Device { get; } = new();

    public RecordingLogger Logged { get; } = new();

    /// <summary>Beats after each frame, so that a watchdog notices a frame that never ends.</summary>
    public Heartbeat? Heartbeat { get; set; }

    public string? Scene => World.Scenes.ActiveSceneName;

    public PopupManager Host => PopupManager.Current;

    /// <summary>The player's state. Using it before the first step skips the boot, as <see cref="Open"/> does.</summary>
    public PlayerData Player
    {
        get
        {
            SkipBoot();
            return PlayerData.Instance;
        }
    }

    /// <summary>Leaves the game as the boot would, but at once and in no scene yet.</summary>
    public HeadlessGame SkipBoot()
    {
        World.Enter();
        if (PlayerData.GetInstance == null)
            LoadManager.BootAtOnce();
        return this;
    }

    /// <summary>Goes straight to a scene, without boot or curtain, and runs its first frame.</summary>
    public HeadlessGame Open(string scene = BareScene)
    {
        SkipBoot();
        World.Scenes.Load(scene);
        return Step();
    }

    public HeadlessGame Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Tick();
            World.Step();
            Heartbeat?.Beat();
            if (Logged.FirstError is { } error)
                throw new InvalidOperationException(error);

            Stepped?.Invoke();
        }

        return this;
    }

    public HeadlessGame Run(float seconds) => Step(Time.ToFrames(seconds));

    /// <summary>Steps until the condition holds, and throws if it does not within that much game time.</summary>
    public HeadlessGame RunUntil(
        Func<bool> condition, float withinSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = "")
    {
        World.Enter();
        for (int left = Time.ToFrames(withinSeconds); !condition(); left--)
        {
            if (left == 0)
                throw new TimeoutException($"Waited {withinSeconds} s of game time in {Scene} for: {text}");
            Step();
        }

        return this;
    }

    /// <summary>Steps until that scene is there and its curtain has gone.</summary>
    public HeadlessGame RunUntilScene(string scene) =>
        RunUntil(() => Scene == scene && Node.Find<PopupLoadingTutorial>() == null);

    /// <summary>Steps until a component of that type is on screen, then on through a popup's opening, and returns it.</summary>
    public T WaitFor<T>(float withinSeconds = 60) where T : class
    {
        RunUntil(() => Node.Find<T>() != null, withinSeconds, typeof(T).Name);
        var found = Node.Find<T>()!;
        Run(0.4f);
        return found;
    }

    /// <summary>Every text on the active nodes.</summary>
    public List<string> ShownTexts() => [.. Node.FindAll<Label>().Select(label => label.Text)];

    public void SaveScreenshot(string path) => Screenshot.Save(World, path);
}
