using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Orbvale.Engine;

/// <summary>The fonts that ship with the game, and which of them draws what. The system's fonts are never used.</summary>
public sealed class FontLibrary
{
    private static readonly ConcurrentDictionary<string, FontLibrary> Libraries = new();

    private readonly FontFace latinHeavy, latin, cyrillicHeavy, cyrillic, arabic, thai, simplified, traditional, japanese, korean;

    private FontLibrary(string folder)
    {
        FontFace Face(string name, float scale, float linePitch, float middle) =>
            new(Path.Combine(folder, name + ".ttf"), scale, linePitch, middle);

        latinHeavy = Face("Baloo2-ExtraBold", 1, 1.1f, 0.3f);
        latin = Face("Baloo2-SemiBold", 1, 1.15f, 0.3f);
        cyrillicHeavy = Face("Nunito-Black", 0.9f, 1.1f, 0.3f);
        cyrillic = Face("Nunito-Bold", 0.9f, 1.15f, 0.3f);
        arabic = Face("NotoSansArabic-Bold", 0.9f, 1.4f, 0.22f);
        thai = Face("NotoSansThai-Bold", 0.9f, 1.35f, 0.28f);
        simplified = Face("NotoSansSC-Bold", 0.88f, 1.2f, 0.33f);
        traditional = Face("NotoSansTC-Bold", 0.88f, 1.2f, 0.33f);
        japanese = Face("NotoSansJP-Bold", 0.88f, 1.2f, 0.33f);
        korean = Face("NotoSansKR-Bold", 0.88f, 1.2f, 0.33f);
    }

    /// <summary>The fonts of a content folder, shared by every game in the process.</summary>
    public static FontLibrary Of(ContentFolder content) =>
        Libraries.GetOrAdd(content.PathOf("Fonts"), folder => new FontLibrary(folder));

    /// <summary>Whether the character shows as itself, and not as an empty box.</summary>
    public bool CanDraw(Rune character) =>
        IsInvisible(character) || FacesFor("", heavy: true, language: "").Any(face => face.Has(character.Value));

    /// <summary>Lays out a word, so that the first real label does not pay for starting the text library.</summary>
    public void WarmUp() => TextLayout.Fit("Warm", new TextStyle(10, Color.White), new Vector2(100), "", this).Glyphs.Dispose();

    internal static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    /// <summary>The fonts to try for each character of a text, best first.</summary>
    internal FontFace[] FacesFor(string text, bool heavy, string language)
    {
        var (main, second) = heavy ? (latinHeavy, cyrillicHeavy) : (latin, cyrillic);
        if (text.AsSpan().ContainsAnyInRange('\u0400', '\u04FF'))
            (main, second) = (second, main);

        // These languages share characters, but each writes them in its own way.
        var regional = language switch
        {
            "Japanese" => japanese,
            "Korean" => korean,
            "Chinese (TW)" => traditional,
            _ => simplified,
        };
        return [main, second, arabic, thai, regional, simplified, traditional, japanese, korean];
    }
}
