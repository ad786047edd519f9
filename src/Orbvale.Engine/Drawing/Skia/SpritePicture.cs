using SkiaSharp;
using Svg.Skia;

namespace Orbvale.Engine;

internal sealed class SpritePicture(Sprite sprite) : Picture
{
    public override Vector2 Size => sprite.Size;

    // The source is parsed anew each time: that is rare, and a parsed document is larger than its pixels.
    public override void Paint(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(sprite.File) ?? throw new InvalidDataException("It is not an SVG picture.");
        canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    public override string ToString() => sprite.File;
}
