namespace Orbvale.Game;

/// <summary>
/// What the ceremonies share: they hold the back key, hand play back to the turn for the fireworks, and stay until the
/// result opens, so that a touch can skip the rest.
/// </summary>
public abstract class ClearCeremony : PopupSetting
{
    private bool isSkipButtonTouch;

    protected bool isSkipAble { get; set; }

    public override void PressedBackKey() { }

    public override void OnButtonClick() { }

    public override void OnPopupSetting() => Host.IsStageClear = true;

    public sealed override void OffPopupSetting()
    {
        if (IsClosing)
            return;

        IsClosing = true;
        OnClose();
    }

    public void HandPlayBack()
    {
        if (StageManager.Instance.GameClear)
            return;

        StageManager.Instance.SetSkipText(true);
        LogicManager.Instance.StartClearSequence();
    }

    protected override void Start() => OnPopupSetting();

    protected abstract void OnClose();

    /// <summary>Gives the ceremony a dimmer that takes the skipping touch, and returns the dimmer.</summary>
    protected Node AddSkipScreen()
    {
        var dimmer = Node.Dimmer();
        dimmer.Pressed += TouchSkipScreen;
        return dimmer.Node;
    }

    /// <summary>Adds bursts that go off one after another from now on.</summary>
    protected static void AddFireworks(Node parent)
    {
        Vector2[] places = [new(-230, 330), new(240, 420), new(-190, -260), new(220, -170), new(0, 500)];
        for (int i = 0; i < places.Length; i++)
        {
            float delay = 0.15f + i * 0.2f;
            var bloom = new ParticleStyle("fx/firework", 1)
            {
                Delay = delay,
                Lifetime = 0.7f,
                Size = 90,
                EndScale = 4,
                Colors = [Palette.Pieces[i]],
            };
            parent.Particles(bloom, places[i].X, places[i].Y);
            parent.Particles(Glitter.Sparks with { Delay = delay }, places[i].X, places[i].Y);
        }

        parent.Particles(Glitter.Confetti with { Delay = 0.25f }, 0, 100);
    }

    private void TouchSkipScreen()
    {
        if (!isSkipAble || isSkipButtonTouch)
            return;

        isSkipButtonTouch = true;
        StageManager.Instance.SkipClearBomb();
    }
}
