/*
 * Ties one buy button to the item it sells. AddBuyButton has to run before Offer, which writes
 * that button's caption and live state and stores the item that BuyPurchaser later reads.
 */
namespace Orbvale.Game;

/// <summary>Sells one product. Until the store is ready it has no price, and sells nothing.</summary>
public abstract class ProductRow : Component
{
    private const string NoPrice = "...";

    private Button buyButton = null!;
    private ShopItemInfo? itemInfo;

    public void BuyPurchaser()
    {
        // Without an offered item a press does nothing.
        if (itemInfo != null)
            Purchaser.Instance.BuyProductID(itemInfo.PurchaserID);
    }

    protected void Offer(ShopItemInfo? item)
    {
        itemInfo = item;
        buyButton.Caption().Text = item?.PurchaserPrice ?? NoPrice;
        buyButton.SetLive(item != null);
    }

    protected void AddBuyButton(Product product, float x, float y, float width, float height) =>
        buyButton = Node.PriceButton($"Buy_{product.Suffix}", Tone.Green, x, y, width, height, BuyPurchaser);
}
