/*
 * Copies the player's state into a SaveDataClass and back. One table pairs each key with a field,
 * and both directions walk it, so an entry added there is saved and restored alike. The stars
 * travel apart from the table, as a list ordered by stage. ToJsonData only reads Values and Stars,
 * while SetCloudData overwrites them and then calls SaveAllData.
 */
namespace Orbvale.Game;

public sealed partial class PlayerData
{
    // What travels to the cloud and back. The sign-in and the notification switch belong to the device.
    private static readonly (Key Key, CloudField Field)[] CloudFields =
    [
        (Key.PresentLevel, save => ref save._presentLevel),
        (Key.Gold, save => ref save._gold),
        (Key.ItemHammer, save => ref save._itemHammer),
        (Key.ItemCross, save => ref save._itemCross),
        (Key.ItemBomb, save => ref save._itemBomb),
        (Key.ItemColor, save => ref save._itemColor),
        (Key.DailyYear, save => ref save._dailyYear),
        (Key.DailyMonth, save => ref save._dailyMonth),
        (Key.DailyDay, save => ref save._dailyDay),
        (Key.WeeklyXDay, save => ref save._weeklyXDay),
        (Key.RateUsYear, save => ref save._rateUsYear),
        (Key.RateUsMonth, save => ref save._rateUsMonth),
        (Key.RateUsDay, save => ref save._rateUsDay),
        (Key.FaceBookYear, save => ref save._faceBookYear),
        (Key.FaceBookMonth, save => ref save._faceBookMonth),
        (Key.FaceBookDay, save => ref save._faceBookDay),
        (Key.MoreGameYear, save => ref save._moreGameYear),
        (Key.MoreGameMonth, save => ref save._moreGameMonth),
        (Key.MoreGameDay, save => ref save._moreGameDay),
        (Key.NotificationYear, save => ref save._notificationYear),
        (Key.NotificationMonth, save => ref save._notificationMonth),
        (Key.NotificationDay, save => ref save._notificationDay),
        (Key.NotificationHour, save => ref save._notificationHour),
        (Key.IsPlayBGM, save => ref save._isPlayBGM),
        (Key.IsPlaySFX, save => ref save._isPlaySFX),
        (Key.IsAdsFree, save => ref save._isAdsFree),
        (Key.Language, save => ref save._language),
        (Key.IsTermsOfUse_KR, save => ref save._isTermsOfUse_KR),
        (Key.IsTermsOfUse_EU, save => ref save._isTermsOfUse_EU),
        (Key.IsRateUs, save => ref save._isRateUs),
        (Key.RouletteYear, save => ref save._RouletteYear),
        (Key.RouletteMonth, save => ref save._RouletteMonth),
        (Key.RouletteDay, save => ref save._RouletteDay),
        (Key.IsDailyRoulette, save => ref save._isDailyRoulette),
        (Key.IsAdsRoulette, save => ref save._isAdsRoulette),
        (Key.StarBoxOpenCount, save => ref save._starBoxOpenCount),
        (Key.IsTutoBonusStageBox, save => ref save._isTutoBonusStageBox),
        (Key.LimitedShopYear, save => ref save._limitedShopYear),
        (Key.LimitedShopMonth, save => ref save._limitedShopMonth),
        (Key.LimitedShopDay, save => ref save._limitedShopDay),
        (Key.IsBuyLimitedPackage, save => ref save._isBuyLimitedPackage),
        (Key.IsSeeLimitedPackage, save => ref save._isSeeLimitedPackage),
        (Key.SavingCoin, save => ref save._savingCoin),
    ];

    /// <summary>
    /// Returns the field by reference, so the same lambda serves to read it and to assign it.
    /// Fields in the table must therefore be int, switches included.
    /// </summary>
    private delegate ref int CloudField(SaveDataClass save);

    public string ToJsonData()
    {
        // The appended 0 keeps Max from throwing when no stage has stars; the list is then empty.
        int highestStage = Stars.Keys.Append(0).Max();
        // The list has an entry for each stage from 1 to the highest, gaps included, because a
        // stage is known only by its position. IsPush is written here, outside the table, and so
        // SetCloudData does not bring it back.
        var save = new SaveDataClass
        {
            _levelStarCount = [.. Enumerable.Range(1, highestStage).Select(GetLevelStartCount)],
            _isPush = Values[Key.IsPush],
        };
        // The call yields a reference, so this assigns to the field of the new save.
        foreach (var (key, field) in CloudFields)
            field(save) = Values[key];

        return save.ToJson();
    }

    /// <summary>Replaces the state with a saved game. Stars of stages beyond its list stay.</summary>
    public void SetCloudData(SaveDataClass data)
    {
        // Writes to Values directly and not through the properties, so their setters do not run.
        foreach (var (key, field) in CloudFields)
            Values[key] = field(data);

        // Position 0 is stage 1: a list of 3, 1 sets stage 1 to 3 stars and stage 2 to 1. The
        // saved count replaces the present one even when it is lower.
        foreach (var (index, count) in data._levelStarCount.Index())
            Stars[index + 1] = count;

        // Comes after both loops, so that values and stars are stored together in their new state.
        SaveAllData();
    }
}
