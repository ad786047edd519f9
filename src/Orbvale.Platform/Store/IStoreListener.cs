namespace Orbvale.Platform;

public interface IStoreListener
{
    void OnInitializeFailed(StoreFailure error);

    /// <summary>Hands over what was bought. A purchase that is left pending is reported again.</summary>
    PurchaseResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StoreFailure failureReason);

    void OnInitialized();
}
