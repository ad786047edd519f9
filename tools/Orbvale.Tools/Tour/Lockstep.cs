namespace Orbvale.Tools.Tour;

/// <summary>
/// The real window beside a headless twin with the same seed. The twin says where the controls are and what must happen;
/// every action goes to both, and the window's log must tell the same story of scenes, popups and turns as the twin's.
/// </summary>
internal sealed class Lockstep : IDisposable
{
    /// <summary>
    /// Game time after each action and each awaited moment, for animations and guards against double clicks to end.
    /// </summary>
    private const float SettleSeconds = 0.6f;

    /// <summary>How much slower than its twin's clock the window may run between two lines of its log.</summary>
    private const double Leeway = 2;

    private static readonly string[] StoryPrefixes = ["Scene: ", "Popup: ", "Turn: "];

    private readonly RealWindow window;
    private int storyLength;
    private long frameOfLastLine;

    public Lockstep(string program, string dataFolder, IPreferences twinSave, bool editor = false)
    {
        window = new RealWindow(program, dataFolder, editor);
        Twin = new HeadlessGame(window.Seed, twinSave, options => options with
        {
            Editor = editor,
            World = options.World with { ScreenSize = window.Size, Clock = TimeProvider.System },
        });
    }

    public HeadlessGame Twin { get; }

    public void Dispose() => window.Dispose();

    public bool CanClick(string name) => Twin.ReachableButtons().Exists(button => button.Node.Name == name);

    public Lockstep Until(Func<bool> condition)
    {
        Twin.RunUntil(() =>
        {
            NoteStory();
            return condition();
        });
        return Settle();
    }

    public Lockstep Click(string name) => ClickAt(Twin.Control(name).WorldPosition);

    public Lockstep ClickAt(Vector2 point) => Act(() => window.Click(Pixel(point)), () => Twin.ClickAt(point));

    public Lockstep Drag(Vector2 from, Vector2 to) => Act(() => window.Drag(Pixel(from), Pixel(to)), () => Twin.Drag(from, to));

    public Lockstep Wheel(int notches) =>
        Act(() => window.Wheel(Pixel(Vector2.Zero), notches), () => Twin.Wheel(Vector2.Zero, notches));

    public Lockstep Escape() => Act(window.PressEscape, () => Twin.Press(KeyCode.Escape));

    /// <summary>Waits for the window to have told the twin's whole story.</summary>
    public void Finish()
    {
        List<string> expected = StoryOf(Twin.Logged.Messages), told = [];
        window.Await(
            $"the log to reach \"{expected.LastOrDefault()}\"", () => (told = StoryOf(window.Messages)).Count >= expected.Count);
        foreach (var (real, twin) in told.Zip(expected).Where(lines => lines.First != lines.Second))
            throw new InvalidOperationException($"The window logged \"{real}\" where its twin logged \"{twin}\".");
    }

    public void ExpectExit() => window.AwaitExit();

    private static List<string> StoryOf(IEnumerable<string> messages) =>
        [.. messages.Where(message => StoryPrefixes.Any(message.StartsWith))];

    private Vector2 Pixel(Vector2 point) => Twin.World.Camera.WorldToScreen(point);

    private Lockstep Act(Action onWindow, Action onTwin)
    {
        NoteStory();
        Finish();
        window.Idle(TimeSpan.FromSeconds(Time.Since(frameOfLastLine) * Leeway));
        onWindow();
        onTwin();
        frameOfLastLine = Time.Frame;
        return Settle();
    }

    private Lockstep Settle()
    {
        for (int i = 0; i < Time.ToFrames(SettleSeconds); i++)
        {
            Twin.Step();
            NoteStory();
        }

        return this;
    }

    private void NoteStory()
    {
        int length = StoryOf(Twin.Logged.Messages).Count;
        if (length != storyLength)
            (storyLength, frameOfLastLine) = (length, Time.Frame);
    }
}
