namespace Orbvale.Platform;

/// <summary>A product as the store lists it.</summary>
public sealed record StoreProduct(string Id, bool IsConsumable, string PriceText);
