/*
 * Compares each language's table with that of the fallback language, which goes through the same
 * comparison itself. FaultsOf gathers the faults of one language, and Run files them under that
 * language's text file.
 */
using System.Text.RegularExpressions;

namespace Orbvale.Tools.Checks;

/// <summary>Every language has each of the English terms once, with the same placeholders, and no others.</summary>
public sealed partial class TermCheck : IContentCheck
{
    public IEnumerable<Finding> Run(Assets assets) =>
        from language in Languages.Names
        from fault in FaultsOf(assets.Texts, language)
        select new Finding(TextCatalog.FileOf(language), fault);

    private static IEnumerable<string> FaultsOf(TextCatalog texts, string language)
    {
        var english = texts.TableOf(TextCatalog.FallbackLanguage);
        var table = texts.TableOf(language);
        // Stops here so that an empty table gives one finding instead of one for every English
        // term.
        if (table.Count == 0)
            return ["is missing or empty"];

        // An empty text counts as missing. Repeats are counted in the entries, because a table
        // holds each term only once.
        return
        [
            .. english.Keys.Where(term => table.GetValueOrDefault(term, "") == "").Select(term => $"'{term}' is missing"),
            .. table.Keys.Except(english.Keys).Select(term => $"'{term}' is not an English term"),
            .. texts.EntriesOf(language).CountBy(entry => entry.Term).Where(term => term.Value > 1)
                .Select(term => $"'{term.Key}' is there more than once"),
            .. table.Keys.Intersect(english.Keys).Where(term => !PlaceholdersMatch(table[term], english[term]))
                .Select(term => $"'{term}' has other placeholders than in English"),
        ];
    }

    /// <summary>
    /// Compares sets, so order and repetition are free: '{1} of {0}' matches '{0}/{1}', but '{0}'
    /// alone does not.
    /// </summary>
    private static bool PlaceholdersMatch(string text, string english) => PlaceholdersOf(text).SetEquals(PlaceholdersOf(english));

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    // A stray brace counts as one, because formatting would fail on it.
    [GeneratedRegex(@"\{\d+\}|[{}]")]
    private static partial Regex Placeholder();
}
