namespace Orbvale.Game;

/// <summary>Trades a box of stars for a bonus stage. It is grey until the player has enough.</summary>
public sealed class BonusBoxButton(Button button, Node glow) : Component
{
    public static readonly Vector2 Position = new(224, 605);

    public static void Create(Node parent)
    {
        var glow = parent.Group("Bonus glow", Position.X, Position.Y);
        glow.Rays(0, 0, 190);
        var button =
            parent.PictureButton("items/bonus_box", Position.X, Position.Y, 100, () => PopupManager.Current.CallBonusStage());
        button.Node.Add(new BonusBoxButton(button, glow));
    }

    protected override void Update()
    {
        bool live = PlayerData.Instance.UnspentStars >= PlayerData.StarsPerBox;
        if (live == button.Interactable)
            return;

        button.SetLive(live);
        glow.SetActive(live);
    }
}
