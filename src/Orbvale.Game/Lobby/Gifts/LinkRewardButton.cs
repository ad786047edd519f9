namespace Orbvale.Game;

/// <summary>A dock button that opens a link and pays gold for it once a day. Without a link it is a plain daily gift.</summary>
public abstract class LinkRewardButton(int gold, string picture, string term) : Component
{
    private const float ClaimDelay = 0.1f;

    private Button button = null!;
    private Node CoinImage = null!;
    private Routine? claim;

    /// <summary>The day on which this button last paid.</summary>
    protected abstract DayStamp Stamp { get; set; }

    protected abstract bool HasLink { get; }

    public void AddTo(Node dock)
    {
        button = dock.DockButton(picture, HasLink ? term : "Link_Gift", OnClick);
        button.Node.Name = term;
        CoinImage = button.Face!.Group("Coin badge", -6, 56);
        CoinImage.Picture("ui/pill", 0, 0, 170, 56).Node.Scale = new Vector2(0.56f);
        CoinImage.Picture("items/coin", -40, 0, 38);
        CoinImage.Text($"+{gold}", TextStyles.Gold(21), 11, 0, 66, 30);
        CoinImage.Play(Motion.Bob(CoinImage, 4, 1.6f));
        button.Node.Add(this);
    }

    protected abstract void OpenLink(PopupManager host);

    protected override void Start() => DailyCoinCheck();

    /// <summary>A loaded game or a new day changes the answer while the lobby is open.</summary>
    protected override void Update()
    {
        if (CoinImage.ActiveSelf != Stamp.IsNewDay)
            DailyCoinCheck();
    }

    private void DailyCoinCheck()
    {
        CoinImage.SetActive(Stamp.IsNewDay);
        button.SetLive(Stamp.IsNewDay || HasLink);
    }

    private void OnClick()
    {
        OpenLink(PopupManager.Current);
        if (CoinImage.ActiveSelf && claim is not { IsRunning: true })
            claim = After(ClaimDelay, GetCoin);
    }

    private void GetCoin()
    {
        if (!Stamp.IsNewDay)
            return;

        PlayerData.Instance.Commit(() =>
        {
            Stamp = DayStamp.Today;
            RewardItem.Gold(gold).Grant();
        });
        PopupManager.Current.GetCoin(gold);
    }
}
