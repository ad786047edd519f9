namespace Orbvale.Game;

/// <summary>A prize: an amount of one booster, or of gold when the item is NONE.</summary>
public sealed record RewardItem(EUseItem useItem, int intValue)
{
    public bool IsGold => useItem == EUseItem.NONE;

    /// <summary>The booster's picture, or a heap of coins that grows with the amount.</summary>
    public string Picture => !IsGold ? useItem.PictureName() : intValue switch
    {
        < 100 => "items/coins_1",
        < 150 => "items/coins_2",
        < 200 => "items/coins_3",
        _ => "items/coins_4",
    };

    public static RewardItem Gold(int amount) => new(EUseItem.NONE, amount);

    public void Grant() => PlayerData.Instance.Grant(useItem, intValue);
}
