namespace Orbvale.Game;

/// <summary>What a shop screen needs to sell a product: its id and the store's price text.</summary>
public sealed record ShopItemInfo(string PurchaserID, string PurchaserPrice);
