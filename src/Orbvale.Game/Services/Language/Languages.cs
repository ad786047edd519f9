namespace Orbvale.Game;

/// <summary>The interface languages. Element n - 1 of each list is language number n.</summary>
public static class Languages
{
    public const int English = 1;
    public const int Korean = 9;

    private const int SimplifiedChinese = 11;
    private const int TraditionalChinese = 12;

    /// <summary>Malay is only ever chosen by hand, and Chinese goes by its script or region.</summary>
    private static readonly (string Name, string OwnName, string? SystemCode)[] Table =
    [
        ("English", "English", "en"),
        ("French", "Français", "fr"),
        ("German", "Deutsch", "de"),
        ("Spanish", "Español", "es"),
        ("Italian", "Italiano", "it"),
        ("Russian", "Русский", "ru"),
        ("Portuguese", "Português", "pt"),
        ("Turkish", "Türkçe", "tr"),
        ("Korean", "한국어", "ko"),
        ("Japanese", "日本語", "ja"),
        ("Chinese (SW)", "简体中文", null),
        ("Chinese (TW)", "繁體中文", null),
        ("Indonesian", "Bahasa Indonesia", "id"),
        ("Malay", "Bahasa Melayu", null),
        ("Thai", "ไทย", "th"),
        ("Arabic", "العربية", "ar"),
    ];

    /// <summary>The names of their text files.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Table.Select(language => language.Name)];

    /// <summary>What each calls itself.</summary>
    public static IReadOnlyList<string> OwnNames { get; } = [.. Table.Select(language => language.OwnName)];

    public static bool IsNumber(int number) => number >= 1 && number <= Table.Length;

    /// <summary>
    /// The language for a system's language tag, such as "pt-BR"; English for one that the game does not speak.
    /// </summary>
    public static int FromSystem(string tag) => tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hans" or "cn" or "sg", ..] => SimplifiedChinese,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => TraditionalChinese,
        var parts => Math.Max(Array.FindIndex(Table, language => language.SystemCode == parts[0]) + 1, English),
    };
}
