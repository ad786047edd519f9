namespace Orbvale.Game;

/// <summary>An amount of one booster, or of gold when the item is NONE.</summary>
public sealed record BuyItemInfo(EUseItem item, int intValue)
{
    public string textValue => intValue.ToString();
}
