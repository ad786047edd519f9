namespace Orbvale.Tools.Monkey;

/// <summary>
/// One seeded run of the monkey: a made-up player starts the game, again and again, and does whatever a hand can do. It ends
/// at the first fault.
/// </summary>
public sealed partial class MonkeyRun
{
    private const int RememberedActions = 30;

    private readonly int seed;
    private readonly RandomStream dice;
    private readonly Circumstances circumstances;
    private readonly RewardAudit audit;
    private readonly Coverage coverage = new();
    private readonly Queue<string> lastActions = [];
    private readonly Func<Preferences> reopen;
    private readonly DirectoryInfo? ownFolder;
    private Preferences preferences;
    private HeadlessGame game = null!;
    private DirectoryInfo folder = null!;
    private StageAudit? stageAudit;
    private Heartbeat? heartbeat;
    private bool isInEditor;
    private long frames;

    // What the run noted at the end of its last frame and at its last action, for the watchdog's thread to read.
    private string? notedScene;
    private long notedFrames;
    private string[] notedActions = [];

    public MonkeyRun(int seed)
        : this(seed, new MemoryPreferences(), reopen: null, folder: null)
    {
    }

    /// <summary>
    /// A run that keeps its progress in a store and a folder of the caller's, and finds, after each restart, what
    /// <paramref name="reopen"/> reads back.
    /// </summary>
    public MonkeyRun(int seed, Preferences store, Func<Preferences>? reopen, DirectoryInfo? folder)
    {
        preferences = store;
        this.reopen = reopen ?? (() => ((MemoryPreferences)preferences).Reopen());
        ownFolder = folder;
        this.seed = seed;
        dice = new RandomStream(seed, stream: 4);
        circumstances = new Circumstances(dice);
        audit = new RewardAudit(coverage);
        KeepsToStages = dice.OneIn(3);
    }

    /// <summary>Spends the run on short stages and their offers and endings, as one run in three does anyway.</summary>
    public bool KeepsToStages { get; init; }

    /// <summary>Where to save a picture of a fault.</summary>
    public string? PictureFolder { get; init; }

    /// <summary>Runs after each frame. The monkey's own tests plant faults with it.</summary>
    public Action<HeadlessGame>? Meddle { get; init; }

    /// <summary>Follows the run's frames, and is told what the run was doing if one of them never ends.</summary>
    public Watchdog? Watchdog { get; init; }

    /// <summary>Runs when each game has been made, before its first frame.</summary>
    public Action<HeadlessGame>? Launched { get; init; }

    /// <summary>Puts a hang into the words that the watchdog reports: the monkey's own report of a fault by default.</summary>
    public Func<MonkeyResult, string> HangReport { get; init; } = hang => (hang with { Fault = $"Hang: {hang.Fault}" }).Report();

    private static PopupSetting? TopPopup => PopupManager.CurrentOrNull?.Popups<PopupSetting>().LastOrDefault();

    private string Place => $"{game.Scene}/{game.World.Foreground?.Name ?? TopPopup?.Node.Name}";

    /// <summary>Plays at least that many frames on the calling thread. A longer run begins as the shorter one does.</summary>
    public MonkeyResult Play(long frameCount)
    {
        // A hang ends the process, and with it this thread before its clean-up: the folder then goes as the process ends.
        using var temporary = ownFolder == null ? new TemporaryFolder("orbvale-monkey-") : null;
        folder = ownFolder ?? temporary!.Folder;
        using var watched = heartbeat = Watchdog?.Follow(DescribeHang);
        try
        {
            if (preferences.Entries.Count == 0)
                circumstances.InventPast(preferences);

            Launch(new GameClock().Now);
            while (frames < frameCount)
                PlayBout();

            return new MonkeyResult(seed, frames, coverage, Fault: null);
        }
        catch (Exception failure)
        {
            return new MonkeyResult(seed, frames, coverage, Describe(failure));
        }
    }

    private void PlayBout()
    {
        if (game.World.QuitRequested)
        {
            Restart();
            return;
        }

        bool atBoard = LogicManager.GetInstance?.GetStateName() != null;
        dice.Do(
            (30, () => Fumble(dice.Between(5, 25), longestGap: 50)),
            (15, () => Fumble(dice.Between(10, 60), longestGap: 5)),
            (!atBoard ? 0 : KeepsToStages ? 25 : 45, () => PlayMoves(dice.Pick(1, 3, 10, WholeStage))),
            (!IsInLobby ? 0 : KeepsToStages ? 200 : 12, EnterStage),
            (game.Scene == SceneNames.Editor && !atBoard ? 70 : 0, Design),
            (IsInLobby ? 5 : 0, UseCloud),
            (KeepsToStages && atBoard ? 20 : 0, UseBooster),
            (5, FindWayHome),
            (5, () => Note(circumstances.ShakeServices(game))),
            (3, () => game.Run(dice.Between(1, 10))),
            (2, LetTimePass),
            (1, Draw),
            (2, Restart));
    }

    private void Launch(DateTime now)
    {
        bool testMode = dice.OneIn(12);
        isInEditor = !KeepsToStages && dice.OneIn(4);
        game = new HeadlessGame(dice.Between(1, 1_000_000), preferences, options => options with
        {
            DataFolder = folder.FullName,
            EditorFolder = folder.FullName,
            Editor = isInEditor,
            TestMode = testMode,
        });
        game.Clock.Now = now;
        game.Heartbeat = heartbeat;
        Launched?.Invoke(game);
        circumstances.Apply(game);
        audit.Watch(game, preferences);
        game.Stepped += () =>
        {
            frames++;
            Volatile.Write(ref notedFrames, frames);
            Volatile.Write(ref notedScene, game.Scene);
            coverage.Look(game);
            AuditStage();
            Meddle?.Invoke(game);
        };

        game.Step();
        Note($"start, {circumstances.ShakeServices(game)}");
        Fumble(dice.Between(0, 5), longestGap: 30);
        game.RunUntil(() => game.Scene is not (SceneNames.First or SceneNames.Load));
    }

    private void AuditStage()
    {
        if (game.Scene != SceneNames.Game || LogicManager.Instance.GetStateName() == null)
            return;

        if (stageAudit?.Stage != StageManager.Instance)
            stageAudit = new StageAudit(StageManager.Instance, coverage);

        stageAudit.Check();
    }

    /// <summary>Ends the game without warning, and starts it again from what it had stored.</summary>
    private void Restart()
    {
        Note("restart");
        coverage.Count("restarts");
        var now = game.Clock.Now;
        string held = game.Player.ToJsonData();
        string stored = StoredState();
        if (stored != held)
            throw new BrokenPromiseException($"A restart loses something.\n  Held:   {held}\n  Stored: {stored}");

        preferences = reopen();
        Launch(now.AddHours(dice.Pick(0, 0, 1, 24, 24, 72)));
    }

    private string StoredState()
    {
        _ = new HeadlessGame(preferences: reopen());
        string state = new Node("Player").Add<PlayerData>().ToJsonData();
        game.World.Enter();
        return state;
    }

    /// <summary>Drawing can throw too, but is far too slow for every frame.</summary>
    private void Draw()
    {
        coverage.Count("frames drawn");
        game.SaveScreenshot(Path.Combine(folder.FullName, "frame.png"));
    }

    private void LetTimePass()
    {
        int hours = dice.Pick(1, 11, 24, 24, 48, 24 * 40, -24);
        Note($"{hours} hours pass");
        game.Clock.Now += TimeSpan.FromHours(hours);
    }

    private void Note(string action)
    {
        lastActions.Enqueue($"{frames,8} {Place}: {action}");
        if (lastActions.Count > RememberedActions)
            lastActions.Dequeue();
        Volatile.Write(ref notedActions, lastActions.ToArray());
    }

    private string Describe(Exception failure)
    {
        var calls = (failure.StackTrace ?? "").Split('\n', StringSplitOptions.TrimEntries)
            .Where(call => call.StartsWith("at Orbvale", StringComparison.Ordinal) && !call.Contains(".Tools.")).Take(12);
        string[] lines =
            [$"{failure.GetType().Name}: {failure.Message}", .. calls, "Last actions:", .. lastActions, TakePicture()];
        return string.Join("\n  ", lines);
    }

    /// <summary>
    /// What the watchdog reports when a frame never ends. It runs on the watchdog's thread while the game is stuck, so it
    /// reads only what the run noted between frames.
    /// </summary>
    private string DescribeHang()
    {
        string[] lines =
        [
            $"the game has not finished a frame for {Watchdog!.Bound.TotalSeconds:F0} s, in the scene {Volatile.Read(ref notedScene)}",
            "Last actions:", .. Volatile.Read(ref notedActions),
        ];
        return HangReport(new MonkeyResult(seed, Volatile.Read(ref notedFrames), coverage, string.Join("\n  ", lines)));
    }

    private string TakePicture()
    {
        if (PictureFolder == null)
            return "";

        string path = Path.Combine(PictureFolder, $"monkey-{seed}.png");
        try
        {
            game.SaveScreenshot(path);
            return $"Picture: {path}";
        }
        catch (Exception failure)
        {
            // The fault that came first is the one to report.
            return $"No picture: {failure.Message}";
        }
    }
}
