namespace Orbvale.Platform;

/// <summary>What a publisher would enter in a real store's console: the prices, and how each product is presented.</summary>
public interface IStoreListing
{
    string PriceOf(string id);

    /// <summary>Fills the empty canvas on which a purchase is confirmed.</summary>
    void DressSheet(Node canvas, StoreProduct product, Action confirm, Action cancel);
}
