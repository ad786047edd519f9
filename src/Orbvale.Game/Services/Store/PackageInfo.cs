namespace Orbvale.Game;

/// <summary>What a product holds.</summary>
public sealed record PackageInfo(params IReadOnlyList<BuyItemInfo> buyItems);
