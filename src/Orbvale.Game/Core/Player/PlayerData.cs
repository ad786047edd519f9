namespace Orbvale.Game;

/// <summary>
/// Everything the player keeps between runs. Each write is stored at once; <see cref="Commit"/> makes several into one.
/// </summary>
public sealed partial class PlayerData : Singleton<PlayerData>
{
    private const string StarKeyPrefix = "Star_Level";
    private const int FirstBoosters = 3;

    private Dictionary<Key, int>? values;
    private Dictionary<int, int>? stars;

    private static IPreferences Store => World.Current.Get<IPreferences>();

    private PrefsIntegrityTag Tagged => field ??= new PrefsIntegrityTag(Store, GameSettings.Current.Integrity);

    // Read on first use, so that a scene started without the boot cannot write blanks over saved progress.
    private Dictionary<Key, int> Values => values ??= ReadValues();

    private Dictionary<int, int> Stars => stars ??= ReadStars();

    public void LoadData() => (values, stars) = (ReadValues(), ReadStars());

    public void SaveAllData() => Commit(() =>
    {
        foreach (var (key, value) in Values)
            SaveGameInt(key.ToString(), value);

        foreach (var (stage, count) in Stars)
            SaveGameInt(StarKeyPrefix + stage, count);
    });

    /// <summary>
    /// Stores all that <paramref name="changes"/> writes, or none of it: every trade belongs in here, so that being
    /// killed halfway neither charges without granting nor grants without charging.
    /// </summary>
    public void Commit(Action changes)
    {
        try
        {
            Store.Group(changes);
        }
        catch
        {
            LoadData();
            throw;
        }
    }

    public void SaveGameInt(string key, int value) => Tagged.Write(key, value);

    public int LoadGameInt(string key, int defaultValue) => Tagged.Read(key, defaultValue);

    /// <summary>Records the stars of a clear, unless the stage already has as many.</summary>
    public void SetLevelStartCount(int level, int count)
    {
        if (Stars.TryGetValue(level, out int best) && best >= count)
            return;

        Stars[level] = count;
        SaveGameInt(StarKeyPrefix + level, count);
    }

    /// <summary>A stage's best stars.</summary>
    public int GetLevelStartCount(int level) => Stars.GetValueOrDefault(level);

    public int GetTotalStarCount() => Stars.Values.Sum();

    private static int DefaultOf(Key key) => key switch
    {
        Key.ItemHammer or Key.ItemCross or Key.ItemBomb or Key.ItemColor => FirstBoosters,
        Key.IsPlayBGM or Key.IsPlaySFX or Key.IsPush => 1,
        _ => 0,
    };

    private Dictionary<Key, int> ReadValues() =>
        Enum.GetValues<Key>().ToDictionary(key => key, key => LoadGameInt(key.ToString(), DefaultOf(key)));

    private Dictionary<int, int> ReadStars() => Enumerable.Range(1, StageManager.TotalStage)
        .Select(stage => (Stage: stage, Count: LoadGameInt(StarKeyPrefix + stage, 0)))
        .Where(record => record.Count != 0)
        .ToDictionary();

    private void Set(Key key, int value)
    {
        Values[key] = value;
        SaveGameInt(key.ToString(), value);
    }

    private bool IsOn(Key flag) => Values[flag] == 1;

    private void Set(Key flag, bool value) => Set(flag, value ? 1 : 0);

    private DayStamp GetStamp(Key year) => new(Values[year], Values[year + 1], Values[year + 2]);

    private void Set(Key year, DayStamp stamp) => Commit(() =>
    {
        Set(year, stamp.Year);
        Set(year + 1, stamp.Month);
        Set(year + 2, stamp.Day);
    });
}
