namespace Orbvale.Game;

/// <summary>The coin bank's gauge in the clear result. It shows the stored balance less what has yet to arrive.</summary>
public sealed class SavingBoxStatus : Component
{
    private const float gaugeMinValue = 0.25f;
    private const float CountSeconds = 0.5f;

    private Label statusText = null!;
    private Image gaugeImage = null!;
    private int inFlight;
    private int savingCoin = -1;

    public Node savingBoxImage { get; private set; } = null!;

    /// <summary>Holds back a deposit that is stored but still flying.</summary>
    public void AddSavingCoin(int value) => inFlight += value;

    /// <summary>Counts a deposit that was held back into the gauge.</summary>
    public void SavingAnimation(int value)
    {
        int counted = 0;
        Tween.Run(Node, CountSeconds, share =>
        {
            int due = (int)(value * share);
            inFlight -= due - counted;
            counted = due;
        }).SetEase(Ease.Linear);
    }

    public void ShowParticle()
    {
        savingBoxImage.Particles(Glitter.Sparks).Node.Destroy(Glitter.Sparks.Duration);
        savingBoxImage.Bump();
    }

    protected override void Awake()
    {
        Node.Term("SavingBox_Title", TextStyles.Dark(26), 55, 28, 330, 38);
        gaugeImage = Node.Gauge(55, -14, 350);
        statusText = Node.Text("", TextStyles.Light(24), 55, -14, 320, 36);
        savingBoxImage = Node.Picture("items/bank", -172, 0, 116).Node;
    }

    protected override void LateUpdate()
    {
        int balance = Math.Min(PlayerData.Instance.SavingCoin - inFlight, SavingInfomation.isTotalSavingCoin);
        if (balance == savingCoin)
            return;

        savingCoin = balance;
        statusText.Text = $"{balance} / {SavingInfomation.isTotalSavingCoin}";
        gaugeImage.FillAmount = balance == 0 ? 0 : MathF.Max(gaugeMinValue, (float)balance / SavingInfomation.isTotalSavingCoin);
    }
}
