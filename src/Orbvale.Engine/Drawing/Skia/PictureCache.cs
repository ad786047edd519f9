namespace Orbvale.Engine;

/// <summary>
/// Keeps the rasters of sprites and labels. Their scales lie on a ladder of half octaves through the window's own scale,
/// so a picture at its natural size is pixel for pixel. While a picture grows or shrinks it is drawn from the nearest
/// raster at hand; a better one is made in the background once its size has settled.
/// </summary>
internal sealed class PictureCache(FontLibrary fonts, long budgetBytes) : IDisposable
{
    private const int FramesToSettle = 8, FramesToSettleWhenHuge = 45;
    private const int FramesBetweenSweeps = 30;
    private const int LabelLifeInFrames = 240;
    private const int LowestRung = -6, HighestRung = 4;
    private const float LongestSide = 4096;
    private const int MostPixelsToWaitFor = 250_000;
    private const int MostPixelsInPassing = 300_000;

    /// <summary>The share of a rung by which a raster may be enlarged before the next one is wanted.</summary>
    private const float RungSlack = 0.2f;

    private static readonly int PreloadThreads = Math.Clamp(Environment.ProcessorCount / 2, 2, 4);

    // Apart, so that what is on the screen never waits behind a long preload.
    private readonly TaskFactory refiner = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    private readonly TaskFactory preloader =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, PreloadThreads).ConcurrentScheduler);

    private readonly Dictionary<Sprite, SpritePicture> sprites = [];
    private readonly Dictionary<(string Text, TextStyle Style, Vector2 Box, string Language), LabelPicture> labels = [];
    private readonly List<Raster> rasters = [];
    private long frame;
    private long bytesAtSweep, bytesSinceSweep;

    /// <summary>The window's pixels for one screen unit.</summary>
    public float BaseScale { get; set; } = 1;

    /// <summary>Whether every picture waits for its best raster, so that a frame does not depend on those before it.</summary>
    public bool Exact { get; init; }

    public long Bytes => rasters.Sum(raster => raster.Bytes);

    /// <summary>A denser screen needs more room for the same pictures.</summary>
    private double Budget => budgetBytes * Math.Clamp((double)BaseScale * BaseScale, 1, 4);

    public SpritePicture Of(Sprite sprite)
    {
        if (!sprites.TryGetValue(sprite, out var picture))
            sprites[sprite] = picture = new SpritePicture(sprite);
        return picture;
    }

    /// <summary>The box is in screen units; <paramref name="unit"/> is the length of one in the style's measures.</summary>
    public LabelPicture Of(string text, TextStyle style, float unit, Vector2 box, string language)
    {
        var key = (text, style, box, language);
        if (!labels.TryGetValue(key, out var label))
        {
            style = style with
            {
                Size = style.Size / unit,
                OutlineWidth = style.OutlineWidth / unit,
                ShadowDrop = style.ShadowDrop / unit,
            };
            labels[key] = label = new LabelPicture(TextLayout.Fit(text, style, box, language, fonts), style);
        }

        label.LastUsedFrame = frame;
        return label;
    }

    public void Preload(Sprite sprite) => Want(Of(sprite), BaseScale).RenderOn(preloader);

    /// <summary>The raster to draw a picture from, at so many pixels to its unit.</summary>
    public Raster Choose(Picture picture, float scale)
    {
        float rung = Math.Clamp(MathF.Ceiling(2 * MathF.Log2(scale / BaseScale) - RungSlack), LowestRung, HighestRung);
        var wanted = Want(picture, BaseScale * MathF.Pow(2, rung / 2));
        if (wanted.IsReady || Exact)
            return wanted;

        var standIn = NearestReady(picture, wanted.Scale) ?? FirstRaster(picture, wanted);
        standIn.LastUsedFrame = frame;
        if (IsWorthMaking(wanted, standIn))
            wanted.RenderOn(refiner);
        return standIn;
    }

    public void EndFrame()
    {
        if (frame % FramesBetweenSweeps == 0 || (bytesSinceSweep > 0 && bytesAtSweep + bytesSinceSweep > Budget))
            Sweep();
        frame++;
    }

    public void Dispose() => rasters.ForEach(raster => raster.Dispose());

    /// <summary>A blast that swells over the screen is gone before a huge raster would pay, so that waits longer.</summary>
    private bool IsWorthMaking(Raster wanted, Raster standIn)
    {
        long framesWanted = frame - wanted.WantedSince;
        bool isHuge = wanted.Scale > BaseScale && wanted.Width * wanted.Height > MostPixelsInPassing * BaseScale * BaseScale;
        return isHuge
            ? framesWanted >= FramesToSettleWhenHuge
            : framesWanted >= FramesToSettle || standIn.Scale * 1.5f < wanted.Scale;
    }

    /// <summary>The raster that a frame waits for when a picture has none yet.</summary>
    private Raster FirstRaster(Picture picture, Raster wanted)
    {
        // Something first seen small is most likely popping up, so it starts from its natural size.
        var first = wanted.Scale < BaseScale ? Want(picture, BaseScale) : wanted;

        // A backdrop takes a good part of a second: better a soft one for that long than a frozen game.
        float excess = (float)first.Width * first.Height / MostPixelsToWaitFor;
        return excess > 3 ? Want(picture, first.Scale / MathF.Sqrt(excess)) : first;
    }

    private Raster Want(Picture picture, float scale)
    {
        scale = MathF.Min(scale, LongestSide / MathF.Max(picture.Size.X, picture.Size.Y));
        foreach (var raster in picture.Rasters)
        {
            if (raster.Scale != scale)
                continue;
            if (raster.LastUsedFrame < frame - 1)
                raster.WantedSince = frame;
            raster.LastUsedFrame = frame;
            return raster;
        }

        var added = new Raster(picture, scale, frame);
        picture.Rasters.Add(added);
        rasters.Add(added);
        bytesSinceSweep += 4L * added.Width * added.Height;
        return added;
    }

    private static Raster? NearestReady(Picture picture, float scale)
    {
        Raster? best = null;
        float bestDistance = float.MaxValue;
        foreach (var raster in picture.Rasters)
        {
            // Too large looks better than too small.
            float distance = raster.Scale >= scale ? raster.Scale / scale : 4 * scale / raster.Scale;
            if (raster.IsReady && distance < bestDistance)
                (best, bestDistance) = (raster, distance);
        }

        return best;
    }

    /// <summary>Forgets old labels and scales that were only passed through, then the most wasteful while over budget.</summary>
    private void Sweep()
    {
        foreach (var (key, label) in labels)
        {
            if (frame - label.LastUsedFrame <= LabelLifeInFrames)
                continue;
            labels.Remove(key);
            while (label.Rasters.Count > 0)
                Evict(label.Rasters[^1]);
        }

        long bytes = 0;
        for (int i = rasters.Count - 1; i >= 0; i--)
        {
            bytes += rasters[i].Bytes;
            if (rasters[i].Bytes == 0 && frame - rasters[i].LastUsedFrame > LabelLifeInFrames)
                Evict(rasters[i]);
        }

        if (bytes > Budget)
        {
            rasters.Sort((a, b) => Waste(a).CompareTo(Waste(b)));
            for (int i = rasters.Count - 1; i >= 0 && bytes > Budget; i--)
            {
                if (rasters[i].IsBusy || rasters[i].LastUsedFrame == frame)
                    continue;
                bytes -= rasters[i].Bytes;
                Evict(rasters[i]);
            }
        }

        (bytesAtSweep, bytesSinceSweep) = (bytes, 0);
    }

    /// <summary>
    /// By this measure one old backdrop goes before a hundred pieces that were preloaded and are still to come.
    /// </summary>
    private long Waste(Raster raster) => (frame - raster.LastUsedFrame) * raster.Width * raster.Height;

    private void Evict(Raster raster)
    {
        raster.Picture.Rasters.Remove(raster);
        rasters.Remove(raster);
        raster.Dispose();
    }
}
