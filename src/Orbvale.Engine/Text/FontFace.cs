using SkiaSharp;

namespace Orbvale.Engine;

/// <summary>One font file, opened when first needed, and how it is set beside the others. Lengths are in ems.</summary>
/// <param name="file">The full path.</param>
/// <param name="scale">Evens out fonts whose letters are larger than the main font's.</param>
/// <param name="linePitch">From one baseline to the next. The fonts' own figures are far too loose for labels.</param>
/// <param name="middle">How far above the baseline the eye sees the middle of a line.</param>
internal sealed class FontFace(string file, float scale, float linePitch, float middle)
{
    private readonly Lazy<SKFont> font = new(() =>
        new SKFont(SKTypeface.FromFile(file) ?? throw new IOException($"The font {file} cannot be read.")));

    public string File { get; } = file;

    public float Scale { get; } = scale;

    public float LinePitch { get; } = linePitch;

    public float Middle { get; } = middle;

    public SKTypeface Typeface => font.Value.Typeface;

    public bool Has(int codePoint) => font.Value.ContainsGlyph(codePoint);
}
