using System.Text;

namespace Orbvale.Engine;

/// <summary>
/// Unicode lets Korean and Japanese break after any syllable, but readers expect Korean to break at spaces and Japanese
/// between phrases.
/// </summary>
internal static class WordJoining
{
    public const char Joiner = '\u2060';

    /// <summary>The text with a <see cref="Joiner"/> wherever a line should not break.</summary>
    public static string Join(string text)
    {
        bool isJapanese = text.Any(character => IsHiragana(character) || IsKatakana(character));
        var joined = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (i > 0 && (isJapanese ? ContinuesPhrase(text[i - 1], text[i]) : ContinuesKoreanWord(text[i - 1], text[i])))
                joined.Append(Joiner);
            joined.Append(text[i]);
        }

        return joined.ToString();
    }

    private static bool ContinuesKoreanWord(char before, char next) =>
        next is >= '\uAC00' and <= '\uD7A3' && !char.IsWhiteSpace(before);

    // Hiragana spell the endings and particles, so they stay with the word before them.
    private static bool ContinuesPhrase(char before, char next) =>
        (IsHiragana(next) && char.IsLetterOrDigit(before))
        || (IsKatakana(next) && IsKatakana(before))
        || (IsKanji(next) && (IsKanji(before) || char.IsAsciiLetterOrDigit(before)));

    private static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';

    private static bool IsKatakana(char character) => character is >= '\u30A1' and <= '\u30FF' and not '・';

    private static bool IsKanji(char character) => character is >= '\u4E00' and <= '\u9FFF';
}
