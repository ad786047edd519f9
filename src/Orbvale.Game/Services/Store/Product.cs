namespace Orbvale.Game;

/// <summary>One entry of the <see cref="Catalogue"/>.</summary>
/// <param name="Suffix">Its id, after the platform's prefix.</param>
/// <param name="Term">Its name.</param>
/// <param name="Picture">Its picture.</param>
/// <param name="Price">The price that the local store asks.</param>
public sealed record Product(string Suffix, string Term, string Picture, string Price)
{
    /// <summary>The gold and the boosters that it grants.</summary>
    public PackageInfo Contents { get; init; } = new();

    /// <summary>The part of its gold that the shop presents as a bonus.</summary>
    public int BonusGold { get; init; }

    public bool IsAndroidOnly { get; init; }

    /// <summary>False for one that is bought once and for all, and that the store therefore remembers.</summary>
    public bool IsConsumable { get; init; } = true;

    public int Gold => Contents.buyItems.Where(entry => entry.item == EUseItem.NONE).Sum(entry => entry.intValue);

    public string AndroidId => GameSettings.Current.Store.AndroidPrefix + Suffix;

    public string? AppleId => IsAndroidOnly ? null : GameSettings.Current.Store.ApplePrefix + Suffix;
}
