using SkiaSharp;

namespace Orbvale.Engine;

/// <summary>Paints frames on a Skia canvas, be it a window's or a bitmap's. Use it from one thread.</summary>
public sealed partial class SkiaPainter : IPainter, ISpritePreloader, IDisposable
{
    private const long DefaultBudgetBytes = 68 << 20;

    /// <summary>Skia's own caches, which by default may take hundreds of megabytes and hold little that is used twice.</summary>
    private const long SkiaCacheBytes = 8 << 20;

    /// <summary>Anything fainter rounds to nothing.</summary>
    private const float FaintestAlpha = 0.5f / 255;

    private readonly GRContext? context;
    private readonly PictureCache pictures;
    private readonly ColorFilterCache filters = new();
    private readonly LineMesh lines = new();
    private readonly Stack<Rect> outerBounds = new();
    private readonly SKPaint shapePaint = new();
    private readonly SKRegion clipRegion = new();
    private SKCanvas canvas = null!;
    private Matrix3x2 transform;

    /// <summary>The pixels that can still be reached; whatever lies outside is skipped.</summary>
    private Rect visible;

    /// <param name="content">Where the fonts are.</param>
    /// <param name="context">The window's graphics context. Without one, every frame waits for its sharpest pictures.</param>
    public SkiaPainter(ContentFolder content, GRContext? context = null)
    {
        this.context = context;
        context?.SetResourceCacheLimit(SkiaCacheBytes);
        SKGraphics.SetResourceCacheTotalByteLimit(SkiaCacheBytes);
        pictures = new PictureCache(FontLibrary.Of(content), DefaultBudgetBytes) { Exact = context == null };
    }

    /// <summary>The pixels for one screen unit; pictures are sharpest at this scale. Set it before preloading.</summary>
    public float PixelsPerUnit
    {
        get => pictures.BaseScale;
        set => pictures.BaseScale = value;
    }

    public void DrawFrame(World world, SKCanvas target)
    {
        PixelsPerUnit = world.Camera.PixelsPerScreenUnit;
        BeginFrame(target);
        world.Draw(this);
        EndFrame();
    }

    public void BeginFrame(SKCanvas target)
    {
        canvas = target;
        visible = ClipBounds();
        transform = Matrix3x2.Identity;
    }

    public void EndFrame()
    {
        while (outerBounds.Count > 0)
            PopClip();
        context?.Flush();
        pictures.EndFrame();
    }

    public void Preload(Sprite sprite) => pictures.Preload(sprite);

    public void Clear(Color color) => canvas.Clear(color.ToSkia());

    public void SetTransform(in Matrix3x2 localToPixels) => transform = localToPixels;

    public void PushClip(ReadOnlySpan<Rect> pixelRects, bool outside = false)
    {
        outerBounds.Push(visible);
        canvas.Save();
        canvas.ResetMatrix();
        clipRegion.SetRect(SKRectI.Empty);
        foreach (var rect in pixelRects)
            clipRegion.Op(SKRectI.Round(rect.ToSkia()), SKRegionOperation.Union);
        canvas.ClipRegion(clipRegion, outside ? SKClipOperation.Difference : SKClipOperation.Intersect);
        visible = ClipBounds();
    }

    public void PopClip()
    {
        visible = outerBounds.Pop();
        canvas.Restore();
    }

    public void FillRect(Rect rect, Color color, float cornerRadius = 0)
    {
        if (color.A < FaintestAlpha || !IsVisible(rect))
            return;

        canvas.SetMatrix(transform.ToSkia());
        shapePaint.Color = color.ToSkia();

        // Upright rectangles keep hard edges, so that neighbours meet without a seam.
        shapePaint.IsAntialias = cornerRadius > 0 || transform.M12 != 0;
        if (cornerRadius > 0)
            canvas.DrawRoundRect(rect.ToSkia(), cornerRadius, cornerRadius, shapePaint);
        else
            canvas.DrawRect(rect.ToSkia(), shapePaint);
    }

    public void DrawLine(
        ReadOnlySpan<Vector2> points, float startWidth, float endWidth, Color startColor, Color endColor, bool additive)
    {
        canvas.SetMatrix(transform.ToSkia());
        var blend = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        lines.Draw(canvas, points, (startWidth, startColor), (endWidth, endColor), blend, 1 / PixelScale(Vector2.One));
    }

    public void Dispose()
    {
        pictures.Dispose();
        filters.Dispose();
        lines.Dispose();
        shapePaint.Dispose();
        picturePaint.Dispose();
        clipRegion.Dispose();
    }

    private Rect ClipBounds()
    {
        var bounds = canvas.DeviceClipBounds;
        return new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
    }

    private bool IsVisible(Rect local)
    {
        // Written so that a transform gone to NaN counts as unseen.
        var seen = local.Transform(transform).Intersect(visible);
        return seen.Width > 0 && seen.Height > 0;
    }
}
