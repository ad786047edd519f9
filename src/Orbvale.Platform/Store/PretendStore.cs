namespace Orbvale.Platform;

/// <summary>A store in which no money changes hands: it asks for a confirmation and reports the purchase.</summary>
/// <param name="ledger">Keeps, between runs, the lasting products and the purchases that are not yet acknowledged.</param>
/// <param name="listing">The prices and the look of the confirmation.</param>
public sealed class PretendStore(IPreferences ledger, IStoreListing listing) : LocalService, IStore
{
    private const float RedeliverySeconds = 5;

    private readonly Dictionary<string, StoreProduct> products = [];
    private IStoreListener listener = null!;
    private StoreProduct? underWay;

    /// <summary>Raised when the player confirms a purchase, inside the commit that records it as owed.</summary>
    public event Action<StoreProduct>? Confirmed;

    /// <summary>Raised when the game has taken a purchase, inside the commit that settles it.</summary>
    public event Action<StoreProduct>? Delivered;

    /// <summary>Whether a store on that ledger still owes the purchase of that product, and will deliver it when it starts.</summary>
    public static bool IsOwedIn(IPreferences ledger, string id) => StateOf(ledger, id) == Ownership.Pending;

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

    public bool IsPurchasing => underWay != null;

    public bool IsOwned(string id) => StateOf(id) == Ownership.Owned;

    public void Purchase(StoreProduct product)
    {
        // As a phone's store does: one purchase at a time, so that no sheet can hold back the grant of another.
        if (IsPurchasing)
        {
            Answer(_ => listener.OnPurchaseFailed(product, StoreFailure.ExistingPurchasePending));
            return;
        }

        underWay = product;
        Answer(isAvailable =>
        {
            if (!isAvailable)
                Fail(product, StoreFailure.PurchasingUnavailable);
            else if (StateOf(product) == Ownership.Pending || SystemSheet.TryOpen("StoreSheet") is not { } sheet)
                Fail(product, StoreFailure.ExistingPurchasePending);
            else
                Confirm(sheet, product);
        });
    }

    public void RestoreTransactions(Action<bool> onAnswer) => Answer(isAvailable =>
    {
        foreach (var product in products.Values.Where(product => isAvailable && StateOf(product) == Ownership.Owned))
            listener.ProcessPurchase(product);
        onAnswer(isAvailable);
    });

    private static string KeyOf(string id) => $"Store.{id}";

    private static Ownership StateOf(IPreferences ledger, string id) =>
        (Ownership)ledger.GetInt(KeyOf(id), (int)Ownership.None);

    private Ownership StateOf(string id) => StateOf(ledger, id);

    private Ownership StateOf(StoreProduct product) => StateOf(product.Id);

    private void Record(StoreProduct product, Ownership state) => ledger.SetInt(KeyOf(product.Id), (int)state);

    private void Confirm(SystemSheet sheet, StoreProduct product)
    {
        StoreFailure? failure = StoreFailure.UserCancelled;
        listing.DressSheet(sheet.Node, product, () => sheet.Close(() => failure = Take(product)), () => sheet.Close());
        sheet.Closed += () =>
        {
            if (failure is { } reason)
                Answer(_ => Fail(product, reason));
            else
                DeliverWhenAvailable(product);
        };
    }

    /// <summary>
    /// The player pays, if the store can be reached: from this commit on, the purchase is owed, and whichever run comes
    /// next delivers it. Answers why nothing was paid, or null.
    /// </summary>
    private StoreFailure? Take(StoreProduct product)
    {
        if (!IsAvailable)
            return StoreFailure.PurchasingUnavailable;

        ledger.Group(() =>
        {
            Record(product, Ownership.Pending);
            Confirmed?.Invoke(product);
        });
        return null;
    }

    private void DeliverWhenAvailable(StoreProduct product) => Answer(isAvailable =>
    {
        if (isAvailable)
            Deliver(product);
        else
            After(RedeliverySeconds, () => DeliverWhenAvailable(product));
    });

    private void Fail(StoreProduct product, StoreFailure reason)
    {
        underWay = null;
        listener.OnPurchaseFailed(product, reason);
    }

    private void Deliver(StoreProduct product)
    {
        if (underWay == product)
            underWay = null;
        if (StateOf(product) != Ownership.Pending)
            return;

        // One commit with the game's grant, so that being killed in between cannot deliver twice.
        ledger.Group(() =>
        {
            if (listener.ProcessPurchase(product) == PurchaseResult.Complete)
            {
                Record(product, product.IsConsumable ? Ownership.None : Ownership.Owned);
                Delivered?.Invoke(product);
            }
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
