using SkiaSharp;
using Topten.RichTextKit;

namespace Orbvale.Engine;

/// <summary>A text shaped, wrapped and shrunk to fit a box.</summary>
/// <param name="Glyphs">The letters' outlines, around the centre of the box, with y downward.</param>
/// <param name="Shrink">The share of its font size that the text kept.</param>
/// <param name="Lines">The text of each line.</param>
internal sealed record TextLayout(SKPath Glyphs, float Shrink, IReadOnlyList<string> Lines)
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestShrink = 0.05f;
    private const int EveningSteps = 3;

    /// <summary>The room that one line needs, in ems. Accents and tails may reach a little beyond it.</summary>
    private const float LineBody = 0.9f;

    /// <summary>The clear space between two lines, in ems. The rest of a font's line pitch is letters.</summary>
    private const float LineGap = 0.2f;

    // The text library shares its shapers between threads.
    private static readonly Lock Gate = new();

    public static TextLayout Fit(string text, TextStyle style, Vector2 box, string language, FontLibrary fonts)
    {
        lock (Gate)
        {
            var (block, face) = Shape(WordJoining.Join(text), style.Size, fonts.FacesFor(text, style.Heavy, language));
            float Height() => (block.Lines.Count > 1 ? block.Lines.Count * face.LinePitch - LineGap : LineBody) * style.Size;

            // The outline shrinks with the letters, so it counts as part of their width.
            float outlines = 2 * style.OutlineWidth;
            float unwrapped =
                Math.Clamp(MathF.Min(box.X / (block.MeasuredWidth + outlines), box.Y / Height()), SmallestShrink, 1);
            for (float shrink = 1; style.Wrap && shrink > unwrapped; shrink *= ShrinkStep)
            {
                block.MaxWidth = MathF.Max(box.X / shrink - outlines, style.Size);
                if (Height() * shrink <= box.Y && !BreaksAWord(block))
                {
                    EvenOutLines(block);
                    return Trace(block, face, style, box, shrink);
                }
            }

            block.MaxWidth = null;
            return Trace(block, face, style, box, unwrapped);
        }
    }

    /// <summary>Gives each character the first font that has it. Also answers the font that sets the line spacing.</summary>
    private static (TextBlock Block, FontFace Tallest) Shape(string text, float size, FontFace[] faces)
    {
        var block = new TextBlock
        {
            FontMapper = new BundledFontMapper(faces),
            BaseDirection = text.AsSpan().ContainsAnyInRange('\u0600', '\u06FF') ? TextDirection.RTL : TextDirection.LTR,
            Alignment = TextAlignment.Left,
        };
        FontFace current = faces[0], tallest = faces[0];
        int start = 0, end = 0;

        void EndRun()
        {
            if (end > start)
                block.AddText(text.AsSpan(start..end), new Style { FontFamily = current.File, FontSize = size * current.Scale });
            start = end;
        }

        foreach (var character in text.EnumerateRunes())
        {
            var face = FontLibrary.IsInvisible(character) ? current : Array.Find(faces, f => f.Has(character.Value)) ?? faces[0];
            if (face != current)
                EndRun();
            current = face;
            if (face.LinePitch > tallest.LinePitch)
                tallest = face;
            end += character.Utf16SequenceLength;
        }

        EndRun();
        return (block, tallest);
    }

    /// <summary>Narrows a wrapped text as far as it keeps its number of lines, so that the last is no lone word.</summary>
    private static void EvenOutLines(TextBlock block)
    {
        int lines = block.Lines.Count;
        if (lines < 2)
            return;

        float fits = block.MaxWidth!.Value, tooNarrow = fits / 2;
        for (int i = 0; i < EveningSteps; i++)
        {
            float width = (fits + tooNarrow) / 2;
            block.MaxWidth = width;
            if (block.Lines.Count == lines && !BreaksAWord(block))
                fits = width;
            else
                tooNarrow = width;
        }

        block.MaxWidth = fits;
    }

    private static bool BreaksAWord(TextBlock block)
    {
        static bool IsIdeographic(int c) => c is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
        static bool EndsAWord(int c) => c is ' ' or '\n' or '\u200B' or '-' or '/' or '–' or '—' or '…';

        return block.Lines.Skip(1).Where(line => line.Start > 0 && line.Start < block.Length).Any(line =>
        {
            int before = block.CodePoints[line.Start - 1], after = block.CodePoints[line.Start];
            return before == WordJoining.Joiner || after == WordJoining.Joiner
                || (!EndsAWord(before) && !IsIdeographic(before) && !IsIdeographic(after));
        });
    }

    private static TextLayout Trace(TextBlock block, FontFace face, TextStyle style, Vector2 box, float shrink)
    {
        using var glyphs = new SKPathBuilder();
        var lines = new List<string>();
        float pitch = face.LinePitch * style.Size;
        float baseline = face.Middle * style.Size - (block.Lines.Count - 1) * pitch / 2;
        float halfRoom = box.X / shrink / 2 - style.OutlineWidth;
        foreach (var line in block.Lines)
        {
            var runs = line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace).ToList();
            float left = runs.Count == 0 ? 0 : runs.Min(run => run.XCoord);
            float right = runs.Count == 0 ? 0 : runs.Max(run => run.XCoord + run.Width);
            float shift = style.Align switch
            {
                TextAlign.Left => -halfRoom - left,
                TextAlign.Right => halfRoom - right,
                _ => -(left + right) / 2,
            };
            foreach (var run in runs)
                AddGlyphs(glyphs, run, new SKPoint(shift, baseline - line.YCoord - line.BaseLine));
            lines.Add(block.CodePoints.GetString(line.Start, line.Length).Replace($"{WordJoining.Joiner}", "").Trim());
            baseline += pitch;
        }

        var path = glyphs.Detach();
        path.Transform(SKMatrix.CreateScale(shrink, shrink));
        return new TextLayout(path, shrink, lines);
    }

    private static void AddGlyphs(SKPathBuilder path, FontRun run, SKPoint offset)
    {
        using var font = new SKFont(run.Typeface, run.Style.FontSize) { Hinting = SKFontHinting.None, Subpixel = true };
        for (int i = 0; i < run.Glyphs.Length; i++)
        {
            using var glyph = font.GetGlyphPath(run.Glyphs[i]);
            var position = run.GlyphPositions[i] + offset;
            if (glyph != null)
                path.AddPath(glyph, position.X, position.Y);
        }
    }
}
