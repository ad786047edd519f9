namespace Orbvale.Game;

public static class ItemArt
{
    /// <summary>The name of a booster's picture; a coin for none, which stands for gold in reward lists.</summary>
    public static string PictureName(this EUseItem item) => item switch
    {
        EUseItem.HAMMER => "items/booster_hammer",
        EUseItem.CROSS => "items/booster_cross",
        EUseItem.BOMB => "items/booster_bomb",
        EUseItem.COLOR => "items/booster_color",
        _ => "items/coin",
    };
}
