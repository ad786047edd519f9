using SkiaSharp;

namespace Orbvale.Engine;

/// <summary>Vector art that is too slow to draw every frame, and so is drawn from rasters of it.</summary>
internal abstract class Picture
{
    /// <summary>In screen units.</summary>
    public abstract Vector2 Size { get; }

    public List<Raster> Rasters { get; } = [];

    public long LastUsedFrame { get; set; }

    /// <summary>Paints from the origin to <see cref="Size"/>, with y downward. May be called on any thread.</summary>
    public abstract void Paint(SKCanvas canvas);
}
