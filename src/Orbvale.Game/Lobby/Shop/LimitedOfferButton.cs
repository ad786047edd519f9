namespace Orbvale.Game;

/// <summary>Shows the lobby's button for the limited offer while a window is open and the offer is not bought.</summary>
public sealed class LimitedOfferButton(Node button) : Component
{
    public static void Create(Node dock)
    {
        var button = dock.DockButton(
            Catalogue.LimitedPackage.Picture, "Limited_Button", () => PopupManager.Current.CallLimitedShop());
        dock.Add(new LimitedOfferButton(button.Node));
    }

    protected override void Update() =>
        button.SetActive(!PlayerData.Instance.IsBuyLimitedPackage && LimitedShopPopup.CurrentWindowEnd != null);
}
