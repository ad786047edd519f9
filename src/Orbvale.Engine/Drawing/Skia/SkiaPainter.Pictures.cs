using SkiaSharp;

namespace Orbvale.Engine;

// Sprites and labels. Both are drawn in picture space: from the top left corner, with y downward.
public sealed partial class SkiaPainter
{
    private const float SmallestScreenFontSize = 4;
    private const float ShineSlant = 0.4f;
    private const int ShineLayers = 4;
    private const byte ShineLayerAlpha = 44;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Never anti-aliased: pictures have soft edges of their own, and hard ones let slices and tiles meet without a seam.
    private readonly SKPaint picturePaint = new();

    private readonly SKRect[] atlasSource = new SKRect[1];
    private readonly SKRotationScaleMatrix[] atlasPlacement = new SKRotationScaleMatrix[1];
    private readonly SKColor[] atlasTint = new SKColor[1];

    public void DrawSprite(Sprite sprite, Rect rect, in SpriteStyle style, float unit = 1)
    {
        if (style.Tint.A < FaintestAlpha || rect.IsEmpty || !IsVisible(rect))
            return;

        var toPixels = new Matrix3x2(1, 0, 0, -1, rect.X, rect.Y + rect.Height) * transform;
        var stretch = rect.Size / sprite.Size;
        if (sprite.Slice is { } slice)
        {
            // A bar has no borders above and below: its ends scale with its height, and so keep their shape.
            if (slice.Top + slice.Bottom == 0)
                unit = stretch.Y;

            // Borders too large for the rectangle shrink alike in both directions, so that round corners stay round.
            unit = MathF.Min(unit, MathF.Min(rect.Width / (slice.Left + slice.Right), rect.Height / (slice.Top + slice.Bottom)));
            stretch = new Vector2(unit);
        }

        var raster = pictures.Choose(pictures.Of(sprite), PixelScale(stretch));
        Paint(raster, toPixels, rect.Size, style, sprite.Slice, unit);
        if (style.ShineWidth > 0)
            PaintShine(raster, toPixels, rect.Size, style, sprite.Slice, unit);
    }

    public void DrawText(string text, TextStyle style, Rect box, Color tint, string language)
    {
        if (tint.A < FaintestAlpha || string.IsNullOrWhiteSpace(text) || box.IsEmpty || style.Size <= 0
            || !IsVisible(Rect.Around(box.Center, box.Size + new Vector2(style.Size))))
            return;

        // No text is this small in screen units, so it is one on the board, measured in world units.
        float unit = style.Size < SmallestScreenFontSize ? 1 / Camera.ScreenUnitsPerWorldUnit : 1;

        // Rounded, so that the rounding errors of a moving box do not lay its text out again.
        var label = pictures.Of(text, style, unit, Vector2.Round(box.Size / unit), language);
        var toPixels =
            Matrix3x2.CreateTranslation(label.Bounds.Min) * new Matrix3x2(unit, 0, 0, -unit, box.Center.X, box.Center.Y)
            * transform;
        Paint(pictures.Choose(label, PixelScale(new Vector2(unit))), toPixels, label.Size, new SpriteStyle(tint), null, 1);
    }

    private float PixelScale(Vector2 stretch) => MathF.Max(
        stretch.X * new Vector2(transform.M11, transform.M12).Length(),
        stretch.Y * new Vector2(transform.M21, transform.M22).Length());

    private void Paint(Raster raster, in Matrix3x2 toPixels, Vector2 size, in SpriteStyle style, SliceBorders? slice, float unit)
    {
        var tint = style.Tint.ToSkia();
        picturePaint.BlendMode = style.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        bool plain = !style.Additive && tint.WithAlpha(byte.MaxValue) == SKColors.White;
        if (!plain && slice == null && !style.Greyscale && TryPaintBatched(raster, toPixels, size, tint))
            return;

        picturePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        picturePaint.ColorFilter = filters.Get(tint, style.Greyscale);
        PaintRaster(raster, toPixels, size, slice, unit);
    }

    /// <summary>
    /// A colour filter costs a draw call for each picture, but Skia merges atlas entries of any tint into one, which is what
    /// makes particles cheap. An entry can only be moved, turned and evenly scaled.
    /// </summary>
    private bool TryPaintBatched(Raster raster, in Matrix3x2 toPixels, Vector2 size, SKColor tint)
    {
        var m = Matrix3x2.CreateScale(size.X / raster.Width, size.Y / raster.Height) * toPixels;
        if ((MathF.Abs(m.M11 - m.M22) + MathF.Abs(m.M12 + m.M21)) * raster.Height > 0.5f)
            return false;

        atlasSource[0] = new SKRect(0, 0, raster.Width, raster.Height);
        atlasPlacement[0] = new SKRotationScaleMatrix(m.M11, m.M12, m.M31, m.M32);
        atlasTint[0] = tint;
        picturePaint.Color = SKColors.White;
        picturePaint.ColorFilter = null;
        canvas.ResetMatrix();
        canvas.DrawAtlas(
            raster.GetImage(context), atlasSource, atlasPlacement, atlasTint, SKBlendMode.Modulate, Smooth, picturePaint);
        return true;
    }

    private void PaintRaster(Raster raster, in Matrix3x2 toPixels, Vector2 size, SliceBorders? slice, float unit)
    {
        var image = raster.GetImage(context);
        if (slice == null && IsPixelForPixel(raster, toPixels, size))
        {
            // On whole pixels the picture needs no filtering: it is both sharper and quicker.
            var corner = Vector2.Round(Vector2.Transform(size / 2, toPixels) - new Vector2(raster.Width, raster.Height) / 2);
            canvas.ResetMatrix();
            canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, picturePaint);
            return;
        }

        canvas.SetMatrix(toPixels.ToSkia());
        if (slice is not { } borders)
        {
            canvas.DrawImage(image, new SKRect(0, 0, size.X, size.Y), Smooth, picturePaint);
            return;
        }

        var texels = new Vector2(raster.Width, raster.Height) / raster.Picture.Size;
        ReadOnlySpan<float> u = [0, borders.Left * texels.X, raster.Width - borders.Right * texels.X, raster.Width];
        ReadOnlySpan<float> v = [0, borders.Top * texels.Y, raster.Height - borders.Bottom * texels.Y, raster.Height];
        ReadOnlySpan<float> x = [0, borders.Left * unit, size.X - borders.Right * unit, size.X];
        ReadOnlySpan<float> y = [0, borders.Top * unit, size.Y - borders.Bottom * unit, size.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (x[column + 1] <= x[column] || y[row + 1] <= y[row])
                    continue;

                // Borders that meet in the middle of the picture leave a hairline to stretch.
                const float hairline = 0.01f;
                var source = new SKRect(
                    u[column], v[row], MathF.Max(u[column + 1], u[column] + hairline), MathF.Max(v[row + 1], v[row] + hairline));
                canvas.DrawImage(image, source, new SKRect(x[column], y[row], x[column + 1], y[row + 1]), Smooth, picturePaint);
            }
        }
    }

    /// <summary>
    /// Only labels and backdrops are moved onto whole pixels. Other sprites would show it as gaps between tiles and as
    /// jitter when they drift.
    /// </summary>
    private bool IsPixelForPixel(Raster raster, in Matrix3x2 toPixels, Vector2 size) =>
        (raster.Picture is LabelPicture || (raster.Width >= visible.Width && raster.Height >= visible.Height))
        && toPixels is { M12: 0, M21: 0 }
        && MathF.Abs(toPixels.M11 * size.X - raster.Width) <= 0.5f && MathF.Abs(toPixels.M22 * size.Y - raster.Height) <= 0.5f;

    /// <summary>Paints the picture's shape again in faint white, through slanted bands that narrow to a bright core.</summary>
    private void PaintShine(
        Raster raster, in Matrix3x2 toPixels, Vector2 size, in SpriteStyle style, SliceBorders? slice, float unit)
    {
        float halfWidth = style.ShineWidth * size.X / 2;
        float centre = float.Lerp(-halfWidth, size.X + ShineSlant * size.Y + halfWidth, style.ShineProgress);
        var slanted = (new Matrix3x2(1, 0, -ShineSlant, 1, centre, 0) * toPixels).ToSkia();
        picturePaint.BlendMode = SKBlendMode.SrcOver;
        picturePaint.Color = SKColors.White.WithAlpha((byte)(ShineLayerAlpha * MathF.Min(style.Tint.A, 1)));
        picturePaint.ColorFilter = filters.Silhouette;
        for (int layer = 1; layer <= ShineLayers; layer++)
        {
            float reach = halfWidth * layer / ShineLayers;
            canvas.Save();
            canvas.SetMatrix(slanted);
            canvas.ClipRect(new SKRect(-reach, 0, reach, size.Y), antialias: true);
            PaintRaster(raster, toPixels, size, slice, unit);
            canvas.Restore();
        }
    }
}
