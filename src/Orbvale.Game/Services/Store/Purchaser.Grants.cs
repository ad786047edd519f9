namespace Orbvale.Game;

public sealed partial class Purchaser
{
    /// <summary>Stores the whole grant in one commit before it acknowledges the purchase, and then shows it.</summary>
    public PurchaseResult ProcessPurchase(StoreProduct product)
    {
        if (Catalogue.Find(product.Id) is not { } bought)
        {
            Log.Warning($"ProcessPurchase: FAIL. Unrecognized product: '{product.Id}'");
            return PurchaseResult.Complete;
        }

        Log.Info($"ProcessPurchase : PASS. Product: '{product.Id}'");
        if (PlayerData.GetInstance is not { } player)
            return PurchaseResult.Pending;

        var contents = bought == Catalogue.CoinBank
            ? [new BuyItemInfo(EUseItem.NONE, player.SavingCoin)]
            : bought.Contents.buyItems;
        player.Commit(() => Grant(player, bought, contents));
        Show(bought, contents);
        return PurchaseResult.Complete;
    }

    /// <summary>
    /// Sets again what each lasting product that the store's records own has set, as part of the caller's commit, so that
    /// replacing the progress with an older copy cannot take back what was bought once and for all.
    /// </summary>
    public void ApplyOwned(PlayerData player)
    {
        var owned = Catalogue.All.Where(product => !product.IsConsumable && (
            store.IsOwned(product.AndroidId) || (product.AppleId is { } appleId && store.IsOwned(appleId))));
        foreach (var product in owned)
            Grant(player, product, contents: []);
    }

    private static void Grant(PlayerData player, Product bought, IReadOnlyList<BuyItemInfo> contents)
    {
        if (bought == Catalogue.AdRemoval)
            player.IsAdsFree = true;
        else if (bought == Catalogue.LimitedPackage)
            player.IsBuyLimitedPackage = true;
        else if (bought == Catalogue.CoinBank)
            player.SavingCoin = 0;

        foreach (var (item, amount) in contents)
            player.Grant(item, amount);
    }

    private static void Show(Product bought, IReadOnlyList<BuyItemInfo> contents)
    {
        if (bought == Catalogue.AdRemoval)
            AdsManager.GetInstance?.HideBanner();
        foreach (var gold in contents.Where(entry => entry.item == EUseItem.NONE))
            PopupManager.CurrentOrNull?.GetCoin(gold.intValue);
        StageManager.GetInstance?.SetUI();
    }
}
