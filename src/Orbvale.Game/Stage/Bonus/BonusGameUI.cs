/*
 * Shows the state of a bonus stage and passes the player's pause, the shuffle and the end of the
 * stage on to the popup manager. Awake builds the widgets, and the setters then display the values
 * handed to them, so they must not be called before it. The only state kept here is whether the
 * alarm has started.
 */
namespace Orbvale.Game;

/// <summary>The HUD of a bonus stage: the clock, the bar of time left and the gold gathered.</summary>
public sealed class BonusGameUI(PopupManager host) : Component
{
    private const int WarningSeconds = 9;

    private NumberLabel timeCountText = null!;
    private NumberLabel goldCountText = null!;
    private Image timeBar = null!;
    private Animator clockAnimator = null!;
    private Animator clockImageAnimator = null!;
    private Node coins = null!;
    private bool isActiveClock;

    public PopupManager popupManager => host;

    public void SetTimeCount(int value)
    {
        timeCountText.Show(value);
        // The alarm starts at the first value of 9 or less. The flag keeps the later ticks, 8, 7
        // and so on, from triggering it and its sound again.
        if (value > WarningSeconds || isActiveClock)
            return;
        isActiveClock = true;
        clockAnimator.SetTrigger("TimeBomb");
        clockImageAnimator.SetTrigger("StartRed");
        Sfx.TimeBombNoTime.Play();
    }

    public void SetTimeBarFillAmount(float value)
    {
        timeBar.FillAmount = value;
        // Fades from white when full to red when empty; half the time left gives a colour midway
        // between them.
        timeBar.Color = Color.Lerp(new Color(1, 0, 0), Color.White, timeBar.FillAmount);
    }

    public void SetGoldCount(int value)
    {
        // The test for a value above 0 keeps the coin still when the counter is set to zero.
        if (goldCountText.Show(value) && value > 0)
            coins.Bump();
    }

    public void ShowBonusEndPopup(int coinValue) => host.OnBonusMissionEnd(coinValue);

    public void ShowShufflePopup() => host.OnShufflePop();

    protected override void Awake()
    {
        var bar = HudFrame.TopBar(Node);
        HudFrame.NamePlate(bar).SetTerm("BonusStage");
        timeBar = bar.Gauge(74, -30, 490);
        BuildClock(bar);

        coins = bar.Picture("items/coin", 0, 28, 72).Node;
        var amount = TextStyles.Gold(58) with { Wrap = false, Align = TextAlign.Left };
        goldCountText = new NumberLabel(bar.Text("", amount, 164, 28, 240, 80));

        Node.RoundButton("icons/pause", Tone.Blue, HudFrame.PauseX, HudFrame.ShelfY, 100, host.OnBonusGamePause);
    }

    private void BuildClock(Node bar)
    {
        var (dial, seconds) = HudFrame.Dial(bar, "Hud_Time");
        timeCountText = new NumberLabel(seconds);
        clockAnimator = dial.Add<Animator>();
        clockAnimator.State("TimeBomb", HudFrame.Alarm(dial, seconds: 1).Loop());
        clockImageAnimator = seconds.Node.Add<Animator>();
        // Takes the digits from white to coral in 0.3 seconds. Unlike the alarm on the dial, it is
        // not looped.
        clockImageAnimator.State("StartRed", new Clip(0.3f)
            .Track(t => seconds.Color = Color.Lerp(Color.White, Palette.Coral, t), (0, 0), (0.3f, 1)));
    }
}
