namespace Orbvale.Game;

/// <summary>The interface languages.</summary>
public static class Languages
{
    public const int English = 1;
    public const int Korean = 9;

    /// <summary>The names of their text files; element n - 1 is language number n.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "English", "French", "German", "Spanish", "Italian", "Russian", "Portuguese", "Turkish",
        "Korean", "Japanese", "Chinese (SW)", "Chinese (TW)", "Indonesian", "Malay", "Thai", "Arabic",
    ];
}
