namespace Orbvale.Platform;

/// <summary>A store in which no money changes hands: it asks for a confirmation and reports the purchase.</summary>
/// <param name="ledger">Keeps, between runs, the lasting products and the purchases that are not yet acknowledged.</param>
/// <param name="listing">The prices and the look of the confirmation.</param>
public sealed class PretendStore(IPreferences ledger, IStoreListing listing) : LocalService, IStore
{
    private const float RedeliverySeconds = 5;

    private readonly Dictionary<string, StoreProduct> products = [];
    private IStoreListener listener = null!;

    public void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener) => Answer(isAvailable =>
    {
        if (!isAvailable)
        {
            listener.OnInitializeFailed(StoreFailure.PurchasingUnavailable);
            return;
        }

        this.listener = listener;
        foreach (var (id, isConsumable) in catalogue)
            products[id] = new StoreProduct(id, isConsumable, listing.PriceOf(id));
        listener.OnInitialized();
        foreach (var product in products.Values)
            Deliver(product);
    });

    public StoreProduct? Find(string id) => products.GetValueOrDefault(id);

    public void Purchase(StoreProduct product) => Answer(isAvailable =>
    {
        if (!isAvailable)
            listener.OnPurchaseFailed(product, StoreFailure.PurchasingUnavailable);
        else if (StateOf(product) == Ownership.Pending || SystemSheet.TryOpen("StoreSheet") is not { } sheet)
            listener.OnPurchaseFailed(product, StoreFailure.ExistingPurchasePending);
        else
            Confirm(sheet, product);
    });

    public void RestoreTransactions(Action<bool> onAnswer) => Answer(isAvailable =>
    {
        foreach (var product in products.Values.Where(product => isAvailable && StateOf(product) == Ownership.Owned))
            listener.ProcessPurchase(product);
        onAnswer(isAvailable);
    });

    private static string KeyOf(StoreProduct product) => $"Store.{product.Id}";

    private Ownership StateOf(StoreProduct product) => (Ownership)ledger.GetInt(KeyOf(product), (int)Ownership.None);

    private void Record(StoreProduct product, Ownership state) => ledger.SetInt(KeyOf(product), (int)state);

    private void Confirm(SystemSheet sheet, StoreProduct product)
    {
        bool confirmed = false;
        listing.DressSheet(sheet.Node, product, () => sheet.Close(() => confirmed = true), () => sheet.Close());
        sheet.Closed += () => Answer(isAvailable =>
        {
            if (!confirmed || !isAvailable)
            {
                listener.OnPurchaseFailed(product, confirmed ? StoreFailure.PurchasingUnavailable : StoreFailure.UserCancelled);
                return;
            }

            Record(product, Ownership.Pending);
            ledger.Flush();
            Deliver(product);
        });
    }

    private void Deliver(StoreProduct product)
    {
        if (StateOf(product) != Ownership.Pending)
            return;

        // One commit with the game's grant, so that being killed in between cannot deliver twice.
        ledger.Group(() =>
        {
            if (listener.ProcessPurchase(product) == PurchaseResult.Complete)
                Record(product, product.IsConsumable ? Ownership.None : Ownership.Owned);
            else
                After(RedeliverySeconds, () => Deliver(product));
        });
    }

    private enum Ownership
    {
        None,
        Pending,
        Owned,
    }
}
