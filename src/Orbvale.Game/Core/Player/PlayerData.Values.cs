namespace Orbvale.Game;

public sealed partial class PlayerData
{
    /// <summary>The most that the coin bank holds.</summary>
    public const int MaxSavingCoin = 12000;

    // These names are the keys in the store: renaming one loses what players have saved under it.
    private enum Key
    {
        PresentLevel,
        Gold,
        ItemHammer,
        ItemCross,
        ItemBomb,
        ItemColor,
        Language,
        WeeklyXDay,
        StarBoxOpenCount,
        SavingCoin,
        NotificationHour,
        IsPlayBGM,
        IsPlaySFX,
        IsPush,
        IsAdsFree,
        IsTermsOfUse_KR,
        IsTermsOfUse_EU,
        IsRateUs,
        IsDailyRoulette,
        IsAdsRoulette,
        IsGpgsLogin,
        IsTutoBonusStageBox,
        IsBuyLimitedPackage,
        IsSeeLimitedPackage,

        // Each year must be followed by its month and its day.
        DailyYear, DailyMonth, DailyDay,
        RouletteYear, RouletteMonth, RouletteDay,
        RateUsYear, RateUsMonth, RateUsDay,
        FaceBookYear, FaceBookMonth, FaceBookDay,
        MoreGameYear, MoreGameMonth, MoreGameDay,
        LimitedShopYear, LimitedShopMonth, LimitedShopDay,
        NotificationYear, NotificationMonth, NotificationDay,
    }

    /// <summary>The highest stage cleared.</summary>
    public int PresentLevel { get => Values[Key.PresentLevel]; set => Set(Key.PresentLevel, value); }

    public int Gold { get => Values[Key.Gold]; set => Set(Key.Gold, value); }

    public int ItemHammer { get => Values[Key.ItemHammer]; set => Set(Key.ItemHammer, value); }

    public int ItemCross { get => Values[Key.ItemCross]; set => Set(Key.ItemCross, value); }

    public int ItemBomb { get => Values[Key.ItemBomb]; set => Set(Key.ItemBomb, value); }

    public int ItemColor { get => Values[Key.ItemColor]; set => Set(Key.ItemColor, value); }

    /// <summary>The interface language; 0 until one is chosen.</summary>
    public int NumLanguage { get => Values[Key.Language]; set => Set(Key.Language, value); }

    /// <summary>The day reached in the weekly bonus.</summary>
    public int WeeklyXDay { get => Values[Key.WeeklyXDay]; set => Set(Key.WeeklyXDay, value); }

    /// <summary>Star chests opened and bonus stages started.</summary>
    public int StarBoxOpenCount { get => Values[Key.StarBoxOpenCount]; set => Set(Key.StarBoxOpenCount, value); }

    /// <summary>The balance of the coin bank.</summary>
    public int SavingCoin { get => Values[Key.SavingCoin]; set => Set(Key.SavingCoin, Math.Min(value, MaxSavingCoin)); }

    public bool IsPlayBGM { get => IsOn(Key.IsPlayBGM); set => Set(Key.IsPlayBGM, value); }

    public bool IsPlaySFX { get => IsOn(Key.IsPlaySFX); set => Set(Key.IsPlaySFX, value); }

    /// <summary>Notifications are on.</summary>
    public bool IsPush { get => IsOn(Key.IsPush); set => Set(Key.IsPush, value); }

    public bool IsAdsFree { get => IsOn(Key.IsAdsFree); set => Set(Key.IsAdsFree, value); }

    public bool IsTermsOfUse_KR { get => IsOn(Key.IsTermsOfUse_KR); set => Set(Key.IsTermsOfUse_KR, value); }

    public bool IsTermsOfUse_EU { get => IsOn(Key.IsTermsOfUse_EU); set => Set(Key.IsTermsOfUse_EU, value); }

    /// <summary>The player has been to the review page.</summary>
    public bool IsRateUs { get => IsOn(Key.IsRateUs); set => Set(Key.IsRateUs, value); }

    /// <summary>The day's free spin is used.</summary>
    public bool IsDailyRoulette { get => IsOn(Key.IsDailyRoulette); set => Set(Key.IsDailyRoulette, value); }

    /// <summary>The day's advert spin is used.</summary>
    public bool IsAdsRoulette { get => IsOn(Key.IsAdsRoulette); set => Set(Key.IsAdsRoulette, value); }

    /// <summary>The player wants to be signed in to the games service.</summary>
    public bool IsGpgsLogin { get => IsOn(Key.IsGpgsLogin); set => Set(Key.IsGpgsLogin, value); }

    /// <summary>The bonus-stage tutorial has been seen.</summary>
    public bool IsTutoBonusStageBox { get => IsOn(Key.IsTutoBonusStageBox); set => Set(Key.IsTutoBonusStageBox, value); }

    public bool IsBuyLimitedPackage { get => IsOn(Key.IsBuyLimitedPackage); set => Set(Key.IsBuyLimitedPackage, value); }

    public bool IsSeeLimitedPackage { get => IsOn(Key.IsSeeLimitedPackage); set => Set(Key.IsSeeLimitedPackage, value); }

    /// <summary>The weekly bonus was last offered.</summary>
    public DayStamp DailyStamp { get => GetStamp(Key.DailyYear); set => Set(Key.DailyYear, value); }

    /// <summary>The roulette's spins were last renewed.</summary>
    public DayStamp RouletteStamp { get => GetStamp(Key.RouletteYear); set => Set(Key.RouletteYear, value); }

    /// <summary>A rating was last asked for.</summary>
    public DayStamp RateUsStamp { get => GetStamp(Key.RateUsYear); set => Set(Key.RateUsYear, value); }

    /// <summary>The reward for visiting the maker's channel was last paid.</summary>
    public DayStamp FaceBookStamp { get => GetStamp(Key.FaceBookYear); set => Set(Key.FaceBookYear, value); }

    /// <summary>The reward for looking at the maker's games was last paid.</summary>
    public DayStamp MoreGameStamp { get => GetStamp(Key.MoreGameYear); set => Set(Key.MoreGameYear, value); }

    /// <summary>The limited offer was last made.</summary>
    public DayStamp LimitedShopStamp { get => GetStamp(Key.LimitedShopYear); set => Set(Key.LimitedShopYear, value); }
}
