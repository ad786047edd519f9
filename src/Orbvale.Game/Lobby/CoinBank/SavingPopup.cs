/*
 * Shows the coin bank's balance as a number, a gauge and a picture, and offers its purchase from
 * the least balance on. Build creates the nodes when the template is used, OnOpen fills them, and
 * Update repeats CheckSavingCoin whenever the player's balance differs from the one last shown.
 * Two buttons lie on the same spot, one for buying and one locked, and CheckSavingCoin keeps just
 * one active.
 */
namespace Orbvale.Game;

/// <summary>The coin bank in the lobby: its balance and, once there is enough, the button that buys it.</summary>
public sealed class SavingPopup : StandardPopup
{
    public static readonly Template Template = new("Popup_SavingBox", node => node.Add<SavingPopup>().Build());

    private const float GaugeWidth = 500;
    private const float GaugeY = -85;

    private Image mainImage = null!;
    private Node rays = null!;
    private Image savingGauge_Front = null!;
    private Label mySavingGoldText = null!;
    private Label savingBoxInfo = null!;
    private ShopButtonSetting PurchaserButton_normal =
            null!;
    private Button PurchaserButton_gray = null!;
    private int savingCoin;

    protected override Sfx? OpenSound => Sfx.PopupShop;

    protected override Sfx? CloseSound => Sfx.PopupShop;

    protected override void OnOpen()
    {
        CheckSavingCoin();
        PurchaserButton_normal.Init();
        // Copies the caption of the buy button, so the locked one shows the same text. Init has to
        // run first, as it prepares that button.
        PurchaserButton_gray.Caption().Text = PurchaserButton_normal.Node.GetInChildren<Label>()!.Text;
    }

    /// <summary>
    /// Catches a balance that changes while the popup is open, for instance through a purchase.
    /// </summary>
    protected override void Update()
    {
        if (savingCoin != PlayerData.Instance.SavingCoin)
            CheckSavingCoin();
    }

    private void CheckSavingCoin()
    {
        var player = PlayerData.Instance;
        // The capped balance is also written back to the player. This lets the test for a full
        // bank below use plain equality, and keeps the fill amount from going above 1.
        savingCoin = player.SavingCoin = Math.Min(player.SavingCoin, SavingInfomation.isTotalSavingCoin);
        mySavingGoldText.Text = savingCoin.ToString();
        savingGauge_Front.FillAmount = (float)savingCoin / SavingInfomation.isTotalSavingCoin;

        // With 7999 coins the locked button shows; with 8000 the buy button and the rays appear. A
        // full bank counts as buyable too, so its text is chosen first.
        bool canBuy = savingCoin >= SavingInfomation.isLeastSavingCoin, isFull = savingCoin == SavingInfomation.isTotalSavingCoin;
        PurchaserButton_normal.Node.SetActive(canBuy);
        PurchaserButton_gray.Node.SetActive(!canBuy);
        rays.SetActive(canBuy);
        mainImage.Sprite = Art.Get(isFull ? "items/bank_full" : "items/bank");
        savingBoxInfo.SetTerm(isFull ? "SavingBox_Full" : canBuy ? "SavingBox_Least" : "SavingBox_Empty");
    }

    private void Build()
    {
        var panel = this.Panel("SavingBox_Title", 660, 900);
        rays = panel.Rays(0, 215, 400).Node;
        mainImage = panel.Picture(null, 0, 215, 330);
        mainImage.Node.Play(Motion.Bob(mainImage.Node));
        mySavingGoldText = panel.Counter("items/coin", 0, 10, 240);

        savingGauge_Front = panel.Gauge(0, GaugeY, GaugeWidth);
        AddMark(panel, SavingInfomation.isLeastSavingCoin, "items/star");
        AddMark(panel, SavingInfomation.isTotalSavingCoin, "items/crown");
        savingBoxInfo = panel.Text("", TextStyles.Body, 0, -215, 540, 110);

        // Place and size match the locked button below, so the swap between them does not shift
        // the layout.
        PurchaserButton_normal =
            ShopButtonSetting.Create(panel, Catalogue.CoinBankSlot, new Vector2(0, -335), new Vector2(320, 104));
        PurchaserButton_gray = panel.PriceButton("Locked", Tone.Grey, 0, -335, 320, 104, () => { }, "icons/lock");
        PurchaserButton_gray.Interactable = false;
    }

    private static void AddMark(Node panel, int balance, string picture)
    {
        // Turns a balance into an offset from the gauge's middle: half of the total gives 0, the
        // total gives 250, the right end.
        float x = GaugeWidth * ((float)balance / SavingInfomation.isTotalSavingCoin - 0.5f);
        panel.Picture(picture, x, GaugeY + 4, 62);
        panel.Text(balance.ToString(), TextStyles.Dark(24), x, GaugeY - 44, 100, 34);
    }
}
