namespace Orbvale.Engine;

/// <summary>A picture of the art library. It holds no pixels: the painter rasterises it at the size it is seen at.</summary>
/// <param name="name">The path below the art folder, without extension.</param>
/// <param name="file">The full path of the SVG source.</param>
/// <param name="size">The natural size in screen units.</param>
/// <param name="slice">The borders that keep their size when the picture is stretched, if it is made for that.</param>
public sealed class Sprite(string name, string file, Vector2 size, SliceBorders? slice)
{
    public string Name { get; } = name;

    public string File { get; } = file;

    public Vector2 Size { get; } = size;

    public SliceBorders? Slice { get; } = slice;

    public override string ToString() => Name;
}
