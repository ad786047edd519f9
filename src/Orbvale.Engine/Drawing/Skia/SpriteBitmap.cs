using SkiaSharp;

namespace Orbvale.Engine;

/// <summary>A sprite's pixels for use outside a frame, such as a window's icon.</summary>
public static class SpriteBitmap
{
    /// <summary>Red, green, blue and straight alpha, a byte each.</summary>
    public static SKBitmap Render(Sprite sprite, int width)
    {
        using var raster = new Raster(new SpritePicture(sprite), width / sprite.Size.X, frame: 0);
        var bitmap = new SKBitmap(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        raster.Pixels.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        return bitmap;
    }
}
