namespace Orbvale.Game;

// What the player earns and spends. Throughout, EUseItem.NONE is gold.
public sealed partial class PlayerData
{
    public const int StarsPerBox = 30;

    /// <summary>The stars that have not yet been traded for a chest or a bonus stage.</summary>
    public int UnspentStars => GetTotalStarCount() - StarsPerBox * StarBoxOpenCount;

    public int GetCount(EUseItem item) => Values[KeyOf(item)];

    public void Grant(EUseItem item, int amount) => Add(item, amount);

    /// <summary>Takes the amount, or all there is when that is less.</summary>
    public void Spend(EUseItem item, int amount = 1) => Add(item, -(long)amount);

    /// <summary>
    /// Takes the price and runs <paramref name="grant"/> in one commit, or does neither when the player is short.
    /// </summary>
    public bool TrySpend(EUseItem item, int price, Action? grant = null)
    {
        if (GetCount(item) < price)
            return false;

        Commit(() =>
        {
            Spend(item, price);
            grant?.Invoke();
        });
        return true;
    }

    private static Key KeyOf(EUseItem item) => item switch
    {
        EUseItem.NONE => Key.Gold,
        EUseItem.HAMMER => Key.ItemHammer,
        EUseItem.CROSS => Key.ItemCross,
        EUseItem.BOMB => Key.ItemBomb,
        EUseItem.COLOR => Key.ItemColor,
        _ => throw new ArgumentOutOfRangeException(nameof(item), item, null),
    };

    private void Add(EUseItem item, long amount) => Set(KeyOf(item), (int)Math.Clamp(GetCount(item) + amount, 0, int.MaxValue));
}
