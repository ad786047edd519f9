namespace Orbvale.Game;

/// <summary>Everything that depends on who publishes the game, from <c>content/settings.json</c>.</summary>
public sealed record GameSettings(
    LinkSettings Links,
    AdSettings Ads,
    StoreSettings Store,
    GamesServiceSettings GamesService,
    IntegritySettings Integrity)
{
    public const string FileName = "settings.json";

    private static readonly FolderCache<GameSettings> Cache = new();

    /// <summary>The running game's settings: the file's, unless the host has others among its services.</summary>
    public static GameSettings Current => World.Current.GetOrNull<GameSettings>() ?? Shared(World.Current.Content);

    /// <summary>The settings as this process first found them.</summary>
    public static GameSettings Shared(ContentFolder content) => Cache.Get(content.Root, () => Load(content));

    /// <exception cref="ContentException">The file is missing, or a setting is missing, misspelt or unusable.</exception>
    public static GameSettings Load(ContentFolder content)
    {
        var settings = content.Read(FileName, SettingsJson.Default.GameSettings);
        return settings.FaultOrNull() is { } fault ? throw new ContentException(content.PathOf(FileName), fault) : settings;
    }

    private string? FaultOrNull()
    {
        if (Integrity.Words.Count != IntegritySettings.WordCount)
            return $"integrity.words must hold {IntegritySettings.WordCount} words";

        if (Integrity.Words.Append(Integrity.PrivateWord).Any(string.IsNullOrEmpty))
            return "integrity has an empty word";

        foreach (var placement in Enum.GetValues<ERewardType>())
        {
            if (Ads.Rewarded.GetValueOrDefault(placement) == null)
                return $"ads.rewarded has no unit for {placement}";
        }

        return null;
    }
}
