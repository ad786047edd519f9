/*
 * Decides on opening whether the limited offer may show, and leads on to the shop when the shop
 * button brought it up. OnOpen fixes windowEnd for this showing, and Update counts down to it or
 * closes the popup once the package is bought. OnClose destroys the node and, if IsClickShopButton
 * is set, opens the shop. That flag must therefore be set before OnOpen runs.
 */
namespace Orbvale.Game;

/// <summary>The limited package, offered with a countdown in two windows of each day, and once before the shop.</summary>
public sealed class LimitedShopPopup : StandardPopup
{
    public static readonly Template Template = new("Popup_LimitedShop", node => node.Add<LimitedShopPopup>().Build());

    /// <summary>
    /// The hour To is no longer part of the window: 14:59 falls in the first one, 15:00 in none.
    /// </summary>
    private static readonly (int From, int To)[] WindowHours = [(12, 15), (18, 20)];

    private LimitedPackageSetting limitedPackage = null!;
    private Node timer = null!;
    private Node onceText = null!;
    private Label timeText = null!;
    private DateTime? windowEnd;
    /// <summary>
    /// No real count is negative, so -1 makes the first ShowRemaining write its text.
    /// </summary>
    private int shownSeconds = -1;

    /// <summary>The shop button opened the offer; the shop follows it.</summary>
    public bool IsClickShopButton { get; set; }

    /// <summary>When the window that is open now ends; null between the windows.</summary>
    public static DateTime? CurrentWindowEnd
    {
        get
        {
            var now = World.Now;
            foreach (var (from, to) in WindowHours)
            {
                if (from <= now.Hour && now.Hour < to)
                    return now.Date.AddHours(to);
            }

            return null;
        }
    }

    protected override Sfx? OpenSound => null;

    protected override Sfx? CloseSound => null;

    public override void PressedBackKey() { }

    protected override void OnOpen()
    {
        var player = PlayerData.Instance;
        // Test mode skips the checks and leaves windowEnd null, so the offer shows without a
        // countdown and is not marked as seen.
        if (!Node.World.Get<GameOptions>().TestMode)
        {
            windowEnd = CurrentWindowEnd;
            // Outside the windows the offer shows only on the way to the shop, and only if it was
            // not seen before. Otherwise it closes here, and OnClose still takes a player who
            // pressed the shop button on to the shop.
            if (windowEnd == null && (!IsClickShopButton || player.IsSeeLimitedPackage))
            {
                OffPopupSetting();
                return;
            }

            // A showing inside a window counts as well, and uses up the one before the shop.
            player.IsSeeLimitedPackage = true;
        }

        Sfx.MissionPopupOpen.Play();
        limitedPackage.Init(Catalogue.LimitedPackageSlot);
        timer.SetActive(windowEnd != null && !IsClickShopButton);
        onceText.SetActive(!timer.ActiveSelf);
    }

    protected override void OnClose()
    {
        Node.Destroy();
        if (!IsClickShopButton)
            return;

        Host.OnClickShopMainButton(beforeLimited: true);
        // The gold that was just bought is shown over the shop, not under it.
        Host.Popups<GetCoinPopup>().ForEach(coins => coins.Node.SetAsLastSibling());
    }

    protected override void Update()
    {
        if (PlayerData.Instance.IsBuyLimitedPackage)
            OffPopupSetting();
        else if (windowEnd is { } end)
            ShowRemaining((int)Math.Max(0, (end - World.Now).TotalSeconds));
    }

    private void ShowRemaining(int seconds)
    {
        // The text is rewritten only when the whole second changes, not each frame; 3725 seconds
        // read 01:02:05.
        if (seconds != shownSeconds)
            timeText.Text = $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
        shownSeconds = seconds;
    }

    private void Build()
    {
        var panel = this.Panel("Limited_Title", 660, 960, closeButton: false);
        panel.PictureButton("ui/close", 306, 456, 84, OffPopupSetting);
        panel.Rays(0, 235, 420);
        var gift = panel.Picture(Catalogue.LimitedPackage.Picture, 0, 235, 340).Node;
        gift.Play(Motion.Bob(gift));
        panel.Particles(Glitter.Twinkle(320), 0, 235);
        limitedPackage = panel.Group("Offer", 0, -100).Add<LimitedPackageSetting>();

        onceText = panel.Term("Limited_Once", TextStyles.Dark(30), 0, -258, 540, 50).Node;
        timer = panel.Group("Timer", 0, -258);
        timer.Term("Limited_EndsIn", TextStyles.Dark(30) with { Align = TextAlign.Right }, -165, 0, 210, 50);
        timeText = timer.Counter("icons/clock", 85, 0, 240);
    }
}
