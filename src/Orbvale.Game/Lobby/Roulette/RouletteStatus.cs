/*
 * Opens the roulette popup from the lobby: Start clears both spin flags on a new day, Update reads
 * them each frame for the badge and the button, and a click hands IsDailyRoulette to the popup
 * manager.
 */
namespace Orbvale.Game;

/// <summary>The lobby's button for the prize wheel. It renews the day's spins, and leaves when none is left.</summary>
public sealed class RouletteStatus : Component
{
    private Node freeMark = null!;

    public static void Create(Node dock)
    {
        var button = dock.DockButton("items/wheel_icon", "Roulette_Button", OnClickButton);
        var freeMark = button.Face!.Picture("ui/badge", 42, 48, 42).Node;
        freeMark.Text("1", TextStyles.Light(24), 0, 1, 32, 34);
        freeMark.Play(Motion.Pulse(freeMark, 1.15f));
        button.Node.Add(new RouletteStatus { freeMark = freeMark });
    }

    protected override void Start()
    {
        var player = PlayerData.Instance;
        if (!player.RouletteStamp.IsNewDay)
            return;

        player.Commit(() =>
        {
            player.RouletteStamp = DayStamp.Today;
            player.IsDailyRoulette = player.IsAdsRoulette = false;
        });
    }

    protected override void Update()
    {
        var player = PlayerData.Instance;
        freeMark.SetActive(!player.IsDailyRoulette);
        // Once the free spin is used only the advert's is left, and that one needs a network, so
        // being offline hides the button just as a used advert spin does.
        if (player.IsDailyRoulette && (player.IsAdsRoulette || !Node.World.Get<IDevice>().IsNetworkReachable))
            Node.SetActive(false);
    }

    private static void OnClickButton() => PopupManager.Current.OnClickRoulette(PlayerData.Instance.IsDailyRoulette);
}
