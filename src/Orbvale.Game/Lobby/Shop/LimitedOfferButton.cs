namespace Orbvale.Game;

/// <summary>Shows the lobby's button for the limited offer while a window is open and the offer is not bought.</summary>
public sealed class LimitedOfferButton(Node button) : Component
{
    protected override void Update() =>
        button.SetActive(!PlayerData.Instance.IsBuyLimitedPackage && LimitedShopPopup.CurrentWindowEnd != null);
}
