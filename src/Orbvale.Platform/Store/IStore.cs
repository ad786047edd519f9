namespace Orbvale.Platform;

/// <summary>An in-app store. Every answer comes later, on the game's thread, through the listener.</summary>
public interface IStore
{
    void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener);

    /// <summary>The product of that id; null for an unknown one, and before the store is initialised.</summary>
    StoreProduct? Find(string id);

    /// <summary>
    /// A purchase has been asked for and is neither delivered nor failed yet. Another asked for meanwhile is refused with
    /// <see cref="StoreFailure.ExistingPurchasePending"/>.
    /// </summary>
    bool IsPurchasing { get; }

    /// <summary>Whether the store's own records say that the lasting product of that id is bought; known before it starts.</summary>
    bool IsOwned(string id);

    void Purchase(StoreProduct product);

    /// <summary>Reports again every lasting product that is owned, then whether the store could be asked.</summary>
    void RestoreTransactions(Action<bool> onAnswer);
}
