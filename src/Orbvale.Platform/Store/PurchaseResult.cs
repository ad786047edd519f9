/*
 * Settles a delivery with Complete; on Pending, PretendStore delivers again five seconds later.
 */
namespace Orbvale.Platform;

public enum PurchaseResult
{
    Complete,
    Pending,
}
