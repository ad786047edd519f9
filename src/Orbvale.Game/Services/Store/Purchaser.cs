namespace Orbvale.Game;

/// <summary>The game's link to the in-app store: starts it, hands the shop its prices, and grants what was bought.</summary>
public sealed partial class Purchaser(IStore store) : Singleton<Purchaser>, IStoreListener
{
    private const float RetrySeconds = 5;
    private const int FallbackPackageSlot = 4;

    private bool isLoad;
    private bool isRetrying;

    private IDevice Device => Node.World.Get<IDevice>();

    private bool IsAndroid => Device.Platform == PlatformKind.Android;

    /// <summary>Starts the store or, offline, keeps trying until it has started.</summary>
    public void Init()
    {
        if (Device.IsNetworkReachable)
            InitializePurchasing();
        else if (!isRetrying)
            StartRoutine(PurchaserInit());
    }

    public bool IsInitialized() => isLoad;

    /// <summary>Whether the product can be had on this platform at all.</summary>
    public bool Offers(Product product) => IsAndroid || !product.IsAndroidOnly;

    /// <summary>The row for a slot of <see cref="Catalogue.ItemAt"/>; null until the store is ready.</summary>
    public ShopItemInfo? GetItems(int num) => Catalogue.ItemAt(num) is { } product ? RowOf(product) : null;

    /// <summary>The row for a slot of <see cref="Catalogue.PackageAt"/>; null until the store is ready.</summary>
    public ShopItemInfo? GetPackageItems(int num) =>
        RowOf(Catalogue.PackageAt(num) is { } product && Offers(product) ? product : Catalogue.Packages[FallbackPackageSlot]);

    /// <summary>The price text of a product; null until the store is ready.</summary>
    public string? PackagePayment(string PurchaserID) => store.Find(PurchaserID)?.PriceText;

    public void BuyProductID(string productId)
    {
        if (!IsInitialized())
        {
            Log.Warning("BuyProductID FAIL. Not initialized.");
        }
        else if (store.IsPurchasing)
        {
            // So every Buy button does nothing until the purchase before has been delivered or has failed.
            Log.Warning("BuyProductID FAIL. Another purchase is under way.");
        }
        else if (store.Find(productId) is not { } product)
        {
            Log.Warning("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
        else
        {
            Log.Info($"Purchasing product asychronously: '{productId}'");
            store.Purchase(product);
        }
    }

    public void RestorePurchases()
    {
        if (!IsInitialized())
        {
            Log.Warning("RestorePurchases FAIL. Not initialized.");
        }
        else if (Device.Platform != PlatformKind.Apple)
        {
            Log.Warning($"RestorePurchases FAIL. Not supported on this platform. Current = {Device.Platform}");
        }
        else
        {
            Log.Info("RestorePurchases started ...");
            store.RestoreTransactions(result =>
                Log.Info($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
    }

    public void OnInitializeFailed(StoreFailure error) => Log.Warning($"OnInitializeFailed InitializationFailureReason:{error}");

    public void OnPurchaseFailed(StoreProduct product, StoreFailure failureReason) =>
        Log.Warning($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {failureReason}");

    public void OnInitialized()
    {
        Log.Info("OnInitialized: PASS");
        isLoad = true;
    }

    private void InitializePurchasing()
    {
        if (IsInitialized())
            return;

        var ids = Catalogue.All.Select(product => product.AndroidId).Concat(Catalogue.All.Select(product => product.AppleId));
        store.Initialize([.. ids.OfType<string>().Select(Define)], this);

        static ProductDefinition Define(string id) => new(id, Catalogue.Find(id)!.IsConsumable);
    }

    private IEnumerator<Wait> PurchaserInit()
    {
        isRetrying = true;
        while (!isLoad)
        {
            yield return Wait.Seconds(RetrySeconds);
            if (isLoad || !Device.IsNetworkReachable)
                continue;

            Log.Info("Init");
            InitializePurchasing();
        }
    }

    private ShopItemInfo? RowOf(Product product) =>
        store.Find(IsAndroid ? product.AndroidId : product.AppleId!) is { } listed
            ? new ShopItemInfo(listed.Id, listed.PriceText)
            : null;
}
