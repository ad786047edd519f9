/*
 * Carries the player's state between memory and JSON text, through the type information that
 * PlayerJson generates. ToJson writes the fields as they stand. FromJsonOrNull parses the text,
 * requires at least one known member, deserializes it and then lets IsPossible judge the numbers,
 * so a caller gets either a plausible save or null.
 */
using System.Text.Json;

namespace Orbvale.Game;

/// <summary>The player's state as it is kept in the cloud. The fields are the members of its JSON text, in order.</summary>
public sealed class SaveDataClass
{
    public int _presentLevel;
    public int _gold;
    public int _itemHammer;
    public int _itemCross;
    public int _itemBomb;
    public int _itemColor;
    /// <summary>
    /// Starts empty, so a text without this member still gives IsPossible an array to measure.
    /// </summary>
    public int[] _levelStarCount = [];
    public int _dailyYear;
    public int _dailyMonth;
    public int _dailyDay;
    public int _weeklyXDay;
    public int _rateUsYear;
    public int _rateUsMonth;
    public int _rateUsDay;
    public int _faceBookYear;
    public int _faceBookMonth;
    public int _faceBookDay;
    public int _moreGameYear;
    public int _moreGameMonth;
    public int _moreGameDay;
    public int _notificationYear;
    public int _notificationMonth;
    public int _notificationDay;
    public int _notificationHour;
    public int _isPlayBGM;
    public int _isPlaySFX;
    public int _isAdsFree;
    public int _language;
    public int _isTermsOfUse_KR;
    public int _isTermsOfUse_EU;
    public int _isRateUs;
    public int _RouletteYear;
    public int _RouletteMonth;
    public int _RouletteDay;
    public int _isDailyRoulette;
    public int _isAdsRoulette;
    public int _isPush;
    public int _isGpgsLogin;
    public int _StarCount;
    public int _starBoxOpenCount;
    public int _isTutoBonusStageBox;
    public int _limitedShopYear;
    public int _limitedShopMonth;
    public int _limitedShopDay;
    public int _isBuyLimitedPackage;
    public int _isSeeLimitedPackage;
    public int _savingCoin;

    /// <summary>
    /// Null when the text is no saved game: broken JSON, an object with none of these members, or numbers that no play can reach.
    /// </summary>
    public static SaveDataClass? FromJsonOrNull(string text)
    {
        var type = PlayerJson.Default.SaveDataClass;
        try
        {
            var root = JsonElement.Parse(text);
            // Without this test, {"a":1} would deserialize into a save of zeros, which IsPossible
            // accepts, and could pass for real progress. One known member is enough; those that
            // are absent keep their defaults.
            bool isSave = root.ValueKind == JsonValueKind.Object
                && type.Properties.Any(member => root.TryGetProperty(member.Name, out _));
            return isSave && root.Deserialize(type) is { } save && save.IsPossible() ? save : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, PlayerJson.Default.SaveDataClass);

    /// <summary>
    /// The smallest of a group being at least zero proves the whole group is: a gold of -1 makes
    /// the first minimum -1 and rejects the save. The level and the length of the star list may not
    /// exceed the number of stages.
    /// </summary>
    private bool IsPossible() =>
        new[] { _presentLevel, _gold, _itemHammer, _itemCross, _itemBomb, _itemColor }.Min() >= 0
        && new[] { _weeklyXDay, _starBoxOpenCount, _savingCoin }.Min() >= 0
        && Math.Max(_presentLevel, _levelStarCount.Length) <= StageManager.TotalStage
        && _levelStarCount.All(stars => stars is >= 0 and <= StarBar.StarCount);
}
