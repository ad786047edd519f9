namespace Orbvale.Game;

/// <summary>
/// The popup host of a scene. Its children are the open popups, the last one on top. It answers the back key and the
/// application's pause, and keeps the scene's gold counters in step.
/// </summary>
public sealed partial class PopupManager : Component
{
    private const float BackKeyRepeatSeconds = 0.5f;

    private static readonly Local<PopupManager?> Registered = new();

    private readonly List<UserGold> golds = [];
    private float BackKeyDelay = BackKeyRepeatSeconds;

    /// <summary>The host of the present scene, or null in a scene without popups.</summary>
    public static PopupManager? CurrentOrNull => Registered.Value is { IsDestroyed: false } host ? host : null;

    public static PopupManager Current => CurrentOrNull ?? throw new InvalidOperationException("This scene has no popup host.");

    /// <summary>What the back key opens when nothing is open.</summary>
    public Template? BackKeyPop { get; init; }

    /// <summary>Set while a clear ceremony is open; the back key is dead meanwhile.</summary>
    public bool IsStageClear { get; set; }

    /// <summary>Set while a booster's animation plays; the back key and the pause popups wait for it.</summary>
    public bool IsItemAnimation { get; set; }

    /// <summary>Whether the stage being played is the next one not yet cleared.</summary>
    public bool IsFirst { get; private set; }

    private static PopupList List => PopupList.Instance;

    /// <summary>Makes a scene's host, on a canvas of its own.</summary>
    public static PopupManager Create(Template? backKeyPop)
    {
        var canvas = Node.Canvas("PopupCanvas", Layers.Popups);
        return canvas.Group(nameof(PopupManager)).Add(new PopupManager { BackKeyPop = backKeyPop });
    }

    /// <summary>The open popups of that kind, from the bottom one up. Closing them meanwhile is safe.</summary>
    public List<T> Popups<T>() where T : class => [.. Node.Children.Select(child => child.Get<T>()).OfType<T>()];

    /// <summary>Makes a copy of the template the top popup.</summary>
    public Node Open(Template template)
    {
        Log.Info($"Popup: {template.Name}");
        return template.Instantiate(Node);
    }

    /// <inheritdoc cref="Open(Template)"/>
    public T Open<T>(Template template) where T : class => Open(template).Require<T>();

    /// <summary>Closes every popup of that kind, the top one first.</summary>
    public void Close<T>() where T : PopupSetting
    {
        foreach (var popup in Enumerable.Reverse(Popups<T>()))
            popup.OffPopupSetting();
    }

    public void OnBackKey()
    {
        if (IsLeavingScene)
            return;

        if (StageManager.GetInstance is { } stage && stage.IsTutorialActive())
        {
            stage.TutorialEnd();
            return;
        }

        DeleteExceptionPopup();
        if (IsStageClear || IsItemAnimation)
            return;

        if (Node.Children.Count > 0)
            Node.Children[^1].Get<PopupSetting>()?.PressedBackKey();
        else if (BackKeyPop != null)
            Open(BackKeyPop);
    }

    /// <summary>Removes the children that are no popups: leftover effects.</summary>
    public void DeleteExceptionPopup()
    {
        foreach (var child in Node.Children)
        {
            if (child.Get<PopupSetting>() == null && child.Get<GetCoinPopup>() == null)
                child.Destroy();
        }
    }

    public void GoldAdd(UserGold gold)
    {
        golds.RemoveAll(other => other.IsDestroyed || other == gold);
        golds.Add(gold);
    }

    public void GoldRemove(UserGold gold)
    {
        if (golds.Remove(gold))
            gold.StopAllRoutines();
    }

    /// <summary>Lets every counter count toward the stored gold.</summary>
    public void GoldRefresh() => golds.FindAll(gold => !gold.IsDestroyed).ForEach(gold => gold.Goldsynchronization());

    /// <summary>Sets every counter to the stored gold at once.</summary>
    public void GoldFix() => golds.FindAll(gold => !gold.IsDestroyed).ForEach(gold => gold.GoldFixed());

    protected override void Awake() => Registered.Value = this;

    protected override void Start()
    {
        if (LoadingImageManager.CallLoadingPopup)
            CallLoadingTutorialPop();
        PrepareCurtain();
        Node.FindAll<UserGold>().ForEach(GoldAdd);
        IsFirst = StageManager.GetInstance != null && PlayerData.Instance.PresentLevel + 1 == StageManager.StageNumber;
    }

    protected override void Update()
    {
        BackKeyDelay -= Time.DeltaTime;
        if (IsStageClear || BackKeyDelay > 0 || !Node.World.Input.IsKeyHeld(KeyCode.Escape)
            || Device.Platform != PlatformKind.Android)
            return;

        OnBackKey();
        BackKeyDelay = BackKeyRepeatSeconds;
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Only a stage pauses; the lobby's back key asks whether to quit.
        if (BackKeyPop != null && Node.Children.Count == 0 && StageManager.GetInstance?.IsTutorialActive() == false)
            Open(BackKeyPop);
    }
}
