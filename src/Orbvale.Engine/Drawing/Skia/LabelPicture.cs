using SkiaSharp;

namespace Orbvale.Engine;

/// <summary>A laid-out text with its outline and shadow.</summary>
internal sealed class LabelPicture : Picture
{
    /// <summary>Clear space around the ink, so that the edge of the raster never shows.</summary>
    private const float Margin = 2;

    private readonly SKPath glyphs;
    private readonly TextStyle style;
    private readonly float outline, drop;

    public LabelPicture(TextLayout layout, TextStyle style)
    {
        this.style = style;
        glyphs = layout.Glyphs;
        outline = style.OutlineWidth * layout.Shrink;
        drop = style.ShadowDrop * layout.Shrink;
        var ink = SKRect.Inflate(glyphs.Bounds, outline + Margin, outline + Margin);
        Bounds = new Rect(ink.Left, ink.Top + MathF.Min(drop, 0), ink.Width, ink.Height + MathF.Abs(drop));
    }

    /// <summary>Around the centre of the text's box, with y downward.</summary>
    public Rect Bounds { get; }

    public override Vector2 Size => Bounds.Size;

    public override void Paint(SKCanvas canvas)
    {
        canvas.Translate(-Bounds.X, -Bounds.Y + drop);
        PaintLayer(canvas, style.ShadowColor, outline);
        canvas.Translate(0, -drop);
        if (outline > 0)
            PaintLayer(canvas, style.OutlineColor, outline);
        PaintLayer(canvas, style.Color, 0);
    }

    private void PaintLayer(SKCanvas canvas, Color color, float spread)
    {
        if (color.A <= 0)
            return;

        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        if (spread <= 0)
        {
            canvas.DrawPath(glyphs, paint);
            return;
        }

        // Fill and stroke overlap, so they are painted solid and fade together.
        canvas.SaveLayer(paint);
        paint.Color = paint.Color.WithAlpha(byte.MaxValue);
        canvas.DrawPath(glyphs, paint);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * spread, SKStrokeJoin.Round);
        canvas.DrawPath(glyphs, paint);
        canvas.Restore();
    }
}
