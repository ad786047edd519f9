/*
 * Spawns a short-lived child node on the chest whose particle system throws more coins than were
 * paid.
 */
namespace Orbvale.Game;

/// <summary>The coins that leap out of a chest.</summary>
public static class CoinSpray
{
    private const int SpareCoins = 4;

    private static readonly ParticleStyle Coins = new("parts/coin", 1)
    {
        Delay = (0, 0.12f),
        Lifetime = (0.55f, 0.7f),
        Area = new Vector2(0.3f, 0.1f),
        Direction = (65, 115),
        Speed = (3.2f, 4.4f),
        Gravity = 11,
        Size = (0.24f, 0.32f),
        Spin = (-300, 300),
        FadeOut = 0.25f,
    };

    public static void Show(Node chest, int coins)
    {
        var node = chest.Child("Coins", new Vector2(0, 0.12f));
        (node.SortingOrder, node.Masking) = (Layers.BoardEffects, MaskMode.None);
        // One paid coin shows 5 particles and a jackpot of ten shows 14. The copy made by "with"
        // leaves the shared style unchanged.
        node.Add(new ParticleSystem(Coins with { Count = SpareCoins + coins }));
        node.Destroy(Coins.Duration);
    }
}
