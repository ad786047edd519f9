using SkiaSharp;

namespace Orbvale.Engine;

/// <summary>The filters that tint and drain pictures, kept so that drawing allocates none.</summary>
internal sealed class ColorFilterCache : IDisposable
{
    private const int Capacity = 512;

    private readonly Dictionary<(uint Tint, bool Greyscale), SKColorFilter> filters = [];

    /// <summary>Leaves only a picture's shape, in white.</summary>
    public SKColorFilter Silhouette { get; } = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);

    /// <summary>The tint's alpha is left to the paint. Null when there is nothing to change.</summary>
    public SKColorFilter? Get(SKColor tint, bool greyscale)
    {
        tint = tint.WithAlpha(byte.MaxValue);
        if (tint == SKColors.White && !greyscale)
            return null;
        if (filters.TryGetValue(((uint)tint, greyscale), out var filter))
            return filter;

        if (filters.Count == Capacity)
            Clear();
        return filters[((uint)tint, greyscale)] =
            greyscale ? Drain(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        Clear();
        Silhouette.Dispose();
    }

    private static SKColorFilter Drain(SKColorF tint)
    {
        var luma = new Vector3(0.3f, 0.59f, 0.11f);
        Vector3 r = luma * tint.Red, g = luma * tint.Green, b = luma * tint.Blue;
        float[] matrix = [r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private void Clear()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
