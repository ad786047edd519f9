using SkiaSharp;

namespace Orbvale.Engine;

/// <summary>Draws frames with no display.</summary>
public static class Screenshot
{
    /// <summary>Writes the world's present frame as a PNG of its camera's screen size.</summary>
    public static void Save(World world, string path)
    {
        var size = world.Camera.ScreenSize;
        using var bitmap = new SKBitmap(size.X, size.Y);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new SkiaPainter(world.Content);
        painter.DrawFrame(world, canvas);

        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
