/*
 * Looks up pictures by name and reads only what layout needs from each: its size and optional
 * slice borders. The folder is listed once, on first use, so files added later are not found. Each
 * sprite is made on its first request and then shared from the cache.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Orbvale.Engine;

/// <summary>The SVG pictures below the content's art folder, by name.</summary>
public sealed class ArtLibrary(ContentFolder content)
{
    private const string Folder = "Art";
    private const string Extension = ".svg";

    private readonly Lazy<HashSet<string>> names = new(() => [.. content.List(Folder, Extension)]);
    private readonly ConcurrentDictionary<string, Sprite> sprites = new();

    public IReadOnlySet<string> Names => names.Value;

    /// <summary>
    /// Checking Names first gives null for an unknown name instead of a failed file read.
    /// </summary>
    public Sprite? GetOrNull(string name) =>
        sprites.TryGetValue(name, out var sprite) ? sprite : Names.Contains(name) ? sprites.GetOrAdd(name, ReadHeader) : null;

    private Sprite ReadHeader(string name)
    {
        string file = content.PathOf($"{Folder}/{name}{Extension}");
        // The default setting throws on a DOCTYPE, which SVG files may carry.
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        // "0 0 64 32" gives a size of 64 by 32; a missing attribute gives no numbers and throws.
        if (Numbers(reader.GetAttribute("viewBox")) is not [_, _, float width, float height])
            throw new InvalidDataException($"{file} has no view box.");

        SliceBorders? slice = Numbers(reader.GetAttribute("data-slice")) is [float left, float top, float right, float bottom]
            ? new SliceBorders(left, top, right, bottom)
            : null;
        return new Sprite(name, file, new Vector2(width, height), slice);
    }

    private static float[] Numbers(string? text) =>
    [
        .. (text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(part => float.Parse(part, CultureInfo.InvariantCulture)),
    ];
}
