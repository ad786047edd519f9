using SkiaSharp;

namespace Orbvale.Engine;

/// <summary>A picture's pixels at one scale. They are made once, by whichever thread asks first.</summary>
internal sealed class Raster : IDisposable
{
    private readonly Lazy<SKImage> pixels;
    private TaskFactory? queue;
    private SKImage? image;
    private Exception? failure;

    public Raster(Picture picture, float scale, long frame)
    {
        Picture = picture;
        pixels = new Lazy<SKImage>(Render);
        Scale = scale;
        Width = Math.Max(1, (int)MathF.Round(picture.Size.X * scale));
        Height = Math.Max(1, (int)MathF.Round(picture.Size.Y * scale));
        WantedSince = LastUsedFrame = frame;
    }

    public Picture Picture { get; }

    /// <summary>Pixels for one unit of the picture.</summary>
    public float Scale { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The first of the unbroken run of frames that have wanted this scale.</summary>
    public long WantedSince { get; set; }

    public long LastUsedFrame { get; set; }

    public bool IsReady => pixels.IsValueCreated;

    public bool IsBusy => queue != null && !IsReady;

    public long Bytes => IsReady || IsBusy ? 4L * Width * Height : 0;

    /// <summary>The pixels in main memory, until <see cref="GetImage"/> has moved them.</summary>
    public SKImage Pixels => pixels.Value;

    public void RenderOn(TaskFactory workers)
    {
        if (queue == workers || IsReady)
            return;
        queue = workers;
        workers.StartNew(RenderNow);
    }

    /// <summary>The pixels, made now if need be. With a graphics context they move to it, so as not to be held twice.</summary>
    public SKImage GetImage(GRContext? context)
    {
        if (image != null)
            return image;

        var rendered = Pixels;
        if (failure != null)
            Log.Error($"{Picture} cannot be drawn: {failure.Message}");
        image = context == null ? rendered : rendered.ToTextureImage(context, mipmapped: false, budgeted: false) ?? rendered;
        if (image != rendered)
            rendered.Dispose();
        return image;
    }

    public void Dispose()
    {
        if (IsReady)
            (image ?? Pixels).Dispose();
    }

    private void RenderNow() => _ = Pixels;

    private SKImage Render()
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(Width / Picture.Size.X, Height / Picture.Size.Y);
            try
            {
                Picture.Paint(canvas);
            }
            catch (Exception exception)
            {
                // One damaged picture must not end the game. It is reported from the game's own thread.
                failure = exception;
            }
        }

        // A picture known to be opaque is drawn without blending, which matters for backdrops on software GL.
        using var pixmap = bitmap.PeekPixels();
        using var opaque = pixmap.WithAlphaType(SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(pixmap.ComputeIsOpaque() ? opaque : pixmap);
    }
}
