namespace Orbvale.Game;

/// <summary>The lobby's gauge of unspent stars, which is also the button that opens the chest.</summary>
public sealed class StarChestStatus : Singleton<StarChestStatus>
{
    private const string IsMove = "isMove";

    private readonly Animator chestAnimator = new();
    private Button chestButton = null!;
    private Image StarGauge = null!;
    private Label StarText = null!;
    private int _totalStar;
    private int _boxColumnCount;

    /// <summary>Below zero while stars fly in that a chest has already taken.</summary>
    private int showStarCount;

    /// <summary>Whether the player can pay for a chest. In test mode he always can.</summary>
    public static bool CanOpen =>
        PlayerData.Instance.UnspentStars >= PlayerData.StarsPerBox || World.Current.Get<GameOptions>().TestMode;

    /// <summary>Where won stars fly to.</summary>
    public Node Star { get; private set; } = null!;

    public static void Create(Node parent, float x, float y) => parent.Group("Star gauge", x, y).Add<StarChestStatus>().Build();

    /// <summary>A flying star has arrived.</summary>
    public void GetStar()
    {
        ShowCount(showStarCount + 1);
        Star.Particles(Glitter.Sparks);
        Star.Bump(1.5f);
    }

    /// <summary>A chest or a bonus stage spends stars, and a loaded game brings others.</summary>
    protected override void Update()
    {
        var player = PlayerData.Instance;
        if (_boxColumnCount != player.StarBoxOpenCount || _totalStar != player.GetTotalStarCount())
            SwitchingBoxButton();
    }

    private static void OpenStarChest() => PopupManager.Current.OnClickStarChest();

    private void SwitchingBoxButton()
    {
        var player = PlayerData.Instance;
        int unspent = player.UnspentStars;
        int stillToFlyIn = GetStarManager.isStageClear ? Math.Max(0, GetStarManager.GetStar - GetStarManager.BeforeStar) : 0;
        (_totalStar, _boxColumnCount) = (player.GetTotalStarCount(), player.StarBoxOpenCount);
        chestButton.Interactable = CanOpen;
        StarGauge.FillAmount = (float)unspent / PlayerData.StarsPerBox;
        ShowCount(unspent - stillToFlyIn);
    }

    private void ShowCount(int count)
    {
        showStarCount = count;
        StarText.Text = $"{Math.Max(0, count)} / {PlayerData.StarsPerBox}";
        chestAnimator.SetBool(IsMove, count >= PlayerData.StarsPerBox);
    }

    private void Build()
    {
        chestButton = Node.BlankButton("StarChest", 0, 0, 250, 100, OpenStarChest);
        var face = chestButton.Face!;
        var glow = face.Group("Glow", 84, 0);
        glow.Rays(0, 0, 170);
        StarGauge = face.Gauge(-22, 0, 160);
        StarGauge.Node.Parent!.Scale = new Vector2(1, 1.3f);
        StarText = face.Text("", TextStyles.Light(24) with { Wrap = false }, -16, 0, 112, 38);
        Star = face.Picture("items/star", -98, 2, 62).Node;
        var chest = face.Picture("items/chest_closed", 84, 8, 104).Node;

        Node.Add(chestAnimator);
        chestAnimator.State("Rest", new Clip(0.02f).Alpha(glow, (0, 0)).Rotation(chest, (0, 0)))
            .AsDefault()
            .When(() => !chestAnimator.GetBool(IsMove));
        chestAnimator.State("Move", new Clip(1.4f)
                .Alpha(glow, (0, 1))
                .Scale(chest, (0, 1), (0.2f, 1.12f), (0.6f, 1))
                .Rotation(chest, (0, 0), (0.12f, 9), (0.28f, -9), (0.44f, 6), (0.6f, 0))
                .Loop())
            .When(() => chestAnimator.GetBool(IsMove));
        SwitchingBoxButton();
    }
}
