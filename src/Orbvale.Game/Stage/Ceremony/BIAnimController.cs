/*
 * Runs the ceremony as a chain of three skeleton animations, in which the events of one start the
 * next. Opening plays the void animation, whose event at time 0 starts the start animation; that
 * one's event at 1.35 seconds starts the end animation, and the event 0.2 seconds into it hands
 * play back to the turn and fades the dimmer. StageClearDelegate maps the events to the methods
 * here. The popup then stays until OnClose destroys it.
 */
namespace Orbvale.Game;

/// <summary>The ceremony that a skeleton plays, and that the game ships with: Pip leaps up under a cheer.</summary>
public sealed class BIAnimController : ClearCeremony
{
    public static readonly Template Template = new("Popup_CongratulationClear", node => node.Add<BIAnimController>().Build());

    private const string VoidAnimationName = "void";
    private const string StartAnimationName = "start";
    private const string EndAnimationName = "end";
    private const int OpeningSound = 1;

    private readonly SoundStorage activeSound = new(new Dictionary<int, Sfx> { [OpeningSound] = Sfx.ClearBravo });
    private readonly Skeleton biAnimation = new();
    private Node dimmer = null!;

    public override void OnPopupSetting()
    {
        base.OnPopupSetting();
        activeSound.PlaySound(OpeningSound);
        Show(VoidAnimationName, skippable: false);
    }

    public void ShowFirstAnimation() => Show(StartAnimationName, skippable: false);

    /// <summary>
    /// Touches can skip from here on, as no later animation sets the flag back.
    /// </summary>
    public void ShowEndAnimation() => Show(EndAnimationName, skippable: true);

    public void OnAlpha() => dimmer.FadeTo(0, 0.2f);

    /// <summary>
    /// Takes down the skip text that HandPlayBack may have shown, so that it does not outlast the
    /// ceremony. The node goes at once, without a closing clip, because the end animation has its
    /// own exit for the show.
    /// </summary>
    protected override void OnClose()
    {
        StageManager.Instance.SetSkipText(false);
        StageManager.Instance.IsSkipAble = false;
        Node.Destroy();
    }

    private void Show(string animation, bool skippable)
    {
        isSkipAble = skippable;
        biAnimation.SetAnimation(animation, loop: false);
    }

    private void Build()
    {
        dimmer = AddSkipScreen();
        dimmer.Alpha = 0;
        AddFireworks(Node);
        var show = Node.Group("Show");
        var rays = show.Group("Glory", 0, 130);
        rays.Rays(0, 0, 820);
        var pip = show.Group("Leap", 0, 150);
        pip.AddPip(0, 0, 420, Pip.Cheer);
        var cheer = show.Group("Cheer", 0, -150);
        cheer.Term("Clear_Ceremony", TextStyles.Gold(104) with { Wrap = false }, 0, 0, 700, 160);
        // Keeps the show hidden through the void animation, which does not touch it. The start
        // animation sets the scale to 1 at time 0 and lets the parts pop in one by one.
        show.Scale = Vector2.Zero;

        Node.Add(activeSound);
        Node.Add(biAnimation);
        biAnimation.AddAnimation(VoidAnimationName, new Clip(0).Event(0, biAnimation.Raise(StageClearDelegate.VoidEvent)));
        biAnimation.AddAnimation(StartAnimationName, new Clip(1.35f)
            .Alpha(dimmer, (0, 0), (0.2f, 1))
            .Scale(show, (0, 1))
            .PopIn(rays, 0.1f, 0.4f)
            .PopIn(pip, 0, 0.35f)
            .Y(pip, (0, -250), (0.3f, 230, Ease.OutQuad), (0.7f, 150, Ease.OutBounce))
            .Scale(cheer, (0.2f, 0), (0.9f, 1, Ease.OutElastic))
            .Rotation(cheer, (0.2f, -14), (0.6f, 4, Ease.OutBack))
            .Event(0.2f, biAnimation.Raise(StageClearDelegate.SoundEvent))
            .Event(1.35f, biAnimation.Raise(StageClearDelegate.FirstEvent)));
        // The event falls at 0.2 of 0.25 seconds, so play is handed back just before the cheer has
        // quite gone.
        biAnimation.AddAnimation(EndAnimationName, new Clip(0.25f)
            .PopOut(show, 0, 0.25f)
            .Event(0.2f, biAnimation.Raise(StageClearDelegate.SecondEvent)));
        // The handler must be in place before OnPopupSetting plays the void animation. That event
        // fires at time 0, and if nobody heard it the chain would never start.
        StageClearDelegate.SetAnimationEvent(biAnimation, this);
    }
}
