namespace Orbvale.Game;

/// <summary>What the player is told about a booster, and the gold that a pack of it costs.</summary>
public sealed record BoosterOffer(EUseItem Item, string NameTerm, string InfoTerm, int Price)
{
    public const int PackSize = 4;

    /// <summary>In the order of the shelf.</summary>
    public static IReadOnlyList<BoosterOffer> All { get; } =
    [
        new(EUseItem.HAMMER, "Hammer", "HammerInfo", 500),
        new(EUseItem.CROSS, "Cross Bomb", "CrossBombInfo", 600),
        new(EUseItem.BOMB, "Circular bomb", "CircleBombInfo", 700),
        new(EUseItem.COLOR, "Rainbow Bomb", "RainbowBombInfo", 800),
    ];
}
