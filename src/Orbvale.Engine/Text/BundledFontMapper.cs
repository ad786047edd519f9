using SkiaSharp;
using Topten.RichTextKit;

namespace Orbvale.Engine;

/// <summary>Hands the text library our fonts, named by their files, and keeps it from looking for others.</summary>
internal sealed class BundledFontMapper(FontFace[] faces) : FontMapper, ICharacterMatcher
{
    static BundledFontMapper() => FontFallback.CharacterMatcher = new BundledFontMapper([]);

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        faces.First(face => face.File == style.FontFamily).Typeface;

    public SKTypeface? MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
        null;
}
