using System.Collections.Concurrent;

namespace Orbvale.Engine;

/// <summary>
/// The texts of every language, by term. A language is one file of <c>Term = text</c> lines, in which <c>\n</c> breaks the
/// line, <c>{0}</c> stands for an argument and a line that begins with <c>#</c> is a comment.
/// </summary>
public sealed class TextCatalog(ContentFolder content)
{
    public const string FallbackLanguage = "English";

    private const string Folder = "Text";
    private const string Extension = ".txt";

    private readonly ConcurrentDictionary<string, Dictionary<string, string>> tables = new();

    /// <summary>The language's file, relative to the content folder.</summary>
    public static string FileOf(string language) => $"{Folder}/{language}{Extension}";

    /// <summary>All terms of the language; none when it has no file.</summary>
    public IReadOnlyDictionary<string, string> TableOf(string language) =>
        tables.TryGetValue(language, out var table) ? table : tables.GetOrAdd(language, Read);

    /// <summary>The text in that language, else in English, else null.</summary>
    public string? GetOrNull(string term, string language) =>
        TableOf(language).GetValueOrDefault(term) ?? TableOf(FallbackLanguage).GetValueOrDefault(term);

    /// <summary>What the language's file says, line by line.</summary>
    public IEnumerable<(string Term, string Text)> EntriesOf(string language)
    {
        foreach (string line in (content.ReadTextOrNull(FileOf(language)) ?? "").Split('\n'))
        {
            if (!line.StartsWith('#') && line.Split('=', 2, StringSplitOptions.TrimEntries) is [string term, string text])
                yield return (term, text.Replace("\\n", "\n"));
        }
    }

    private Dictionary<string, string> Read(string language)
    {
        var table = new Dictionary<string, string>();
        foreach (var (term, text) in EntriesOf(language))
            table[term] = text;
        return table;
    }
}
