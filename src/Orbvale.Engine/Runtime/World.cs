using Microsoft.Extensions.Logging;

namespace Orbvale.Engine;

/// <summary>
/// One running game: its scene, clock, random numbers and services. Nothing is shared between two worlds but read-only
/// assets, and a seed and a list of inputs reproduce a world exactly.
/// </summary>
public sealed class World
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly TimeProvider clock;

    /// <summary>Makes a world and enters it.</summary>
    public World(WorldOptions options)
    {
        Assets = options.Assets;
        Logger = options.Logger;
        clock = options.Clock;
        RulesRandom = new RandomStream(options.Seed, stream: 1);
        LooksRandom = new RandomStream(options.Seed, stream: 2);
        Camera = new Camera(options.ScreenSize);
        Scenes = new SceneManager(this);
        Input = new Input(this);
        Enter();
    }

    /// <summary>The world that this thread stepped, drew or entered last.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>The local date and time by the host's clock.</summary>
    public static DateTime Now => Current.clock.GetLocalNow().DateTime;

    public Assets Assets { get; }

    public ContentFolder Content => Assets.Content;

    public ILogger Logger { get; }

    public Camera Camera { get; }

    public SceneManager Scenes { get; }

    public Input Input { get; }

    /// <summary>The number of steps begun so far.</summary>
    public long Frame { get; private set; }

    /// <summary>The interface language, by the name of its text file.</summary>
    public string Language { get; set; } = TextCatalog.FallbackLanguage;

    /// <summary>Set when the game wants to end; the host then closes it.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>
    /// While this top-level node lives, only it and what lies below it are updated and animated; all else stands still, and
    /// its waits do not run down.
    /// </summary>
    public Node? Foreground { get; set; }

    internal RandomStream RulesRandom { get; }

    internal RandomStream LooksRandom { get; }

    internal LocalStore Locals { get; } = new();

    internal ComponentLoop Components { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>The real time between the last two pictures; set by a host that draws. No rule may read it.</summary>
    public float LastFrameSeconds { get; set; } = Time.DeltaTime;

    internal DrawList DrawList { get; } = new();

    /// <summary>Makes this the current world of the calling thread.</summary>
    public void Enter() => current = this;

    /// <summary>Registers a service of the host under the type that the game asks for.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T? GetOrNull<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class =>
        GetOrNull<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>Advances the world by <see cref="Time.DeltaTime"/>. The turn logic depends on this order.</summary>
    public void Step()
    {
        Enter();
        Frame++;
        Scenes.ActivatePending();
        Input.Dispatch();
        Components.Run(Phase.FixedUpdate);
        Components.RunStarts();
        Components.Run(Phase.Update);
        Routines.Resume(Frame);
        Tweens.Advance();
        Components.Run(Phase.Animate);
        Components.Run(Phase.LateUpdate);
        Routines.ResumeEndOfFrame();
        Scenes.FlushDestroyed();
        Components.Compact();
        if (Foreground is { IsDestroyed: true })
        {
            // The key that closed it must not reach the game as well.
            Foreground = null;
            Input.Release();
        }
    }

    /// <summary>Paints the present state. Drawing only reads.</summary>
    public void Draw(IPainter painter)
    {
        Enter();
        DrawList.Draw(this, painter);
    }

    /// <summary>Tells the game that the application went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        Enter();
        Input.Release();
        foreach (var component in Node.FindAll<Component>())
            component.NotifyPause(paused);
    }
}
