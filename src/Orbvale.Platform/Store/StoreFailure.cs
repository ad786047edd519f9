/*
 * Tells the listener why the store's start or a purchase failed.
 */
namespace Orbvale.Platform;

public enum StoreFailure
{
    PurchasingUnavailable,
    UserCancelled,
    /// <summary>
    /// PretendStore also answers this when another system sheet is already open.
    /// </summary>
    ExistingPurchasePending,
}
