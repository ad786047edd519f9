/*
 * Holds the fixed table of products with their contents and prices, and looks them up by store id
 * or by shop slot. Purchaser registers the ids of All with the store, and turns a purchased id
 * back into its product through Find. ItemAt and PackageAt number their slots separately, each
 * from 0.
 */
namespace Orbvale.Game;

/// <summary>Everything that the store sells.</summary>
public static class Catalogue
{
    /// <summary>
    /// The six gold packs fill slots 0 to 5. ItemAt tests the named slots first, so a seventh pack
    /// would be hidden unless these numbers moved up.
    /// </summary>
    public const int AdRemovalSlot = 6;
    public const int CoinBankSlot = 7;
    /// <summary>
    /// Belongs to PackageAt, where the packages fill slots 0 to 6, so it does not clash with
    /// CoinBankSlot.
    /// </summary>
    public const int LimitedPackageSlot = 7;

    /// <summary>From the largest down.</summary>
    public static readonly IReadOnlyList<Product> GoldPacks =
    [
        GoldPack(6, gold: 425000, bonus: 225000, "$99.99"),
        GoldPack(5, gold: 142000, bonus: 62000, "$39.99"),
        GoldPack(4, gold: 61000, bonus: 21000, "$19.99"),
        GoldPack(3, gold: 27500, bonus: 7500, "$9.99"),
        GoldPack(2, gold: 11100, bonus: 1100, "$4.99"),
        GoldPack(1, gold: 2000, bonus: 0, "$0.99"),
    ];

    /// <summary>
    /// Purchaser falls back to element 4, package 5, for a package that the platform lacks, so that
    /// one must not be Android-only.
    /// </summary>
    public static readonly IReadOnlyList<Product> Packages =
    [
        Package(1, Bundle(gold: 3000, boosters: 2), "$1.99"),
        Package(2, Bundle(gold: 8000, boosters: 6), "$4.99"),
        Package(3, Bundle(gold: 20000, boosters: 14), "$9.99"),
        Package(4, Bundle(gold: 45000, boosters: 30), "$19.99"),
        Package(5, Bundle(gold: 75000, boosters: 50), "$29.99"),
        Package(6, Bundle(gold: 145000, boosters: 90), "$49.99") with { IsAndroidOnly = true },
        Package(7, Bundle(gold: 330000, boosters: 200), "$99.99") with { IsAndroidOnly = true },
    ];

    public static readonly Product LimitedPackage =
        new("limitedpackage", "Limited_Title", "items/package_limited", "$2.99") { Contents = Bundle(gold: 10000, boosters: 5) };

    public static readonly Product AdRemoval = new("noad", "Shop_NoAds", "items/no_ads", "$2.99") { IsConsumable = false };

    /// <summary>
    /// Has no contents because the amount varies: ProcessPurchase pays the player's SavingCoin,
    /// read before Grant sets it to zero.
    /// </summary>
    public static readonly Product CoinBank = new("coinbank", "SavingBox_Title", "items/bank_full", "$2.99");

    /// <summary>
    /// Static fields are set in the order of the text, so this must stay below everything it
    /// gathers.
    /// </summary>
    public static readonly IReadOnlyList<Product> All = [.. GoldPacks, .. Packages, LimitedPackage, AdRemoval, CoinBank];

    /// <summary>The product with that id on either platform, or null.</summary>
    public static Product? Find(string id) => All.FirstOrDefault(product => product.AndroidId == id || product.AppleId == id);

    /// <summary>The gold packs, then the ad removal and the coin bank; null for any other slot.</summary>
    public static Product? ItemAt(int slot) => slot switch
    {
        AdRemovalSlot => AdRemoval,
        CoinBankSlot => CoinBank,
        _ => GoldPacks.ElementAtOrDefault(slot),
    };

    /// <summary>The packages, then the limited one; null for any other slot.</summary>
    public static Product? PackageAt(int slot) => slot == LimitedPackageSlot ? LimitedPackage : Packages.ElementAtOrDefault(slot);

    /// <summary>
    /// The bonus is already inside the gold: pack 5 grants 142000 in all, 62000 of it shown as
    /// bonus. The amount also forms the id, "142000coin", so changing it changes the id.
    /// </summary>
    private static Product GoldPack(int size, int gold, int bonus, string price) =>
        new($"{gold}coin", "Shop_Gold", $"items/coins_{size}", price)
        {
            Contents = new PackageInfo(new BuyItemInfo(EUseItem.NONE, gold)),
            BonusGold = bonus,
        };

    private static Product Package(int number, PackageInfo contents, string price) =>
        new($"package{number:D2}", $"Package_{number}", $"items/package_{number}", price) { Contents = contents };

    /// <summary>Gold, and that many of each booster.</summary>
    private static PackageInfo Bundle(int gold, int boosters) =>
        new([.. Enum.GetValues<EUseItem>().Select(item => new BuyItemInfo(item, item == EUseItem.NONE ? gold : boosters))]);
}
