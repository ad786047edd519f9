/*
 * Checks SkiaPainter by the pixels it leaves on a small bitmap, and PictureCache by the rasters it
 * makes and keeps. SpriteOf writes an SVG file into a temporary folder that Dispose removes, and
 * Paint draws one frame on a dark green ground. Paint uses coordinates that run upwards, as the
 * game does, while GetPixel counts rows from the top.
 */
using SkiaSharp;

namespace Orbvale.Engine.Tests;

public sealed class SkiaPainterTests : IDisposable
{
    private const int Side = 100;
    private const string RedOverBlue = """<path d="M0 0h40v20H0z" fill="red"/><path d="M0 20h40v20H0z" fill="blue"/>""";

    private static readonly Rect Whole = new(0, 0, Side, Side);
    private static readonly FontLibrary Fonts = FontLibrary.Of(ContentFolder.Locate());

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Each row gives a style and the colours expected of the red and the blue half. The tint
    /// multiplies: 0xFF red by 0x80 gives 0x80. Additive drawing keeps the ground's 0x40 of green
    /// beneath. Greyscale weighs red at about 0.3 of 255, 0x4C, and blue at about 0.11, 0x1C.
    /// </summary>
    public static TheoryData<SpriteStyle, uint, uint> Styles => new()
    {
        { new SpriteStyle(Color.White), 0xFFFF0000, 0xFF0000FF },
        { new SpriteStyle(Color.Hex(0x80FFFF)), 0xFF800000, 0xFF0000FF },
        { new SpriteStyle(Color.White) { Additive = true }, 0xFFFF4000, 0xFF0040FF },
        { new SpriteStyle(Color.White) { Greyscale = true }, 0xFF4C4C4C, 0xFF1C1C1C },
    };

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Styles))]
    public void A_sprite_is_upright_in_every_style(SpriteStyle style, uint top, uint bottom)
    {
        using var frame = Paint(painter => painter.DrawSprite(SpriteOf(RedOverBlue), Whole, style));

        Assert.Equal((new SKColor(top), new SKColor(bottom)), (frame.GetPixel(50, 10), frame.GetPixel(50, 90)));
    }

    [Theory]
    [InlineData(80.6f)]
    [InlineData(21.3f)]
    public void Slices_meet_without_gap_or_overlap_even_when_the_borders_must_shrink(float width)
    {
        // The borders need 30 across, so the width of 80.6 has room for them and 21.3 forces them
        // to shrink.
        var panel = SpriteOf("""<path d="M0 0h40v40H0z" fill="white"/>""", new SliceBorders(15, 15, 15, 15));

        // At half opacity an overlap would be blended twice and a gap would show the ground;
        // either one adds a second colour to the line of pixels.
        using var frame = Paint(painter =>
            painter.DrawSprite(panel, new Rect(10.2f, 10.4f, width, 70.7f), new SpriteStyle(Color.White.WithAlpha(0.5f))));

        // Stays on pixels that are covered whole: for a width of 21.3 the panel spans 10.2 to
        // 31.5, and this reads 11 to 30.
        var row = Enumerable.Range(11, (int)width - 1).Select(x => frame.GetPixel(x, 50));
        var column = Enumerable.Range(20, 68).Select(y => frame.GetPixel(20, y));
        Assert.NotEqual(frame.GetPixel(0, 0), Assert.Single(row.Concat(column).Distinct()));
        Assert.Equal(frame.GetPixel(0, 0), frame.GetPixel(12 + (int)width, 50));
    }

    [Fact]
    public void A_picture_popping_up_is_rasterised_once()
    {
        using var cache = new PictureCache(Fonts, long.MaxValue);
        var picture = cache.Of(SpriteOf(RedOverBlue));

        foreach (float scale in new[] { 0.05f, 0.2f, 0.4f, 0.6f, 0.9f, 1.2f, 1.1f, 1 })
        {
            // GetImage is what makes the raster, so it is called at each scale, as a drawing
            // would.
            cache.Choose(picture, scale).GetImage(null);
            cache.EndFrame();
        }

        // The cache has no practical limit here, so a raster made at another scale would not have
        // been dropped for want of room and would show up.
        Assert.Equal(1, Assert.Single(picture.Rasters, raster => raster.Bytes > 0).Scale);
    }

    [Fact]
    public void The_cache_keeps_to_its_budget_and_keeps_what_is_in_use()
    {
        const long budget = 100_000;
        using var cache = new PictureCache(Fonts, budget);
        var steady = cache.Of(SpriteOf(RedOverBlue));
        var image = cache.Choose(steady, 1).GetImage(null);

        for (int score = 0; score < 200; score++)
        {
            Assert.Same(image, cache.Choose(steady, 1).GetImage(null));
            // A new text each time, used in one frame only. At four bytes a pixel it would take
            // 48,000 bytes, so two of them beside the steady picture already exceed the budget,
            // and the cache has to drop old ones while keeping the picture that every frame uses.
            cache.Choose(cache.Of($"{score}", new TextStyle(40, Color.White), 1, new Vector2(200, 60), "English"), 1)
                .GetImage(null);
            cache.EndFrame();
            Assert.InRange(cache.Bytes, 1, budget);
        }
    }

    private static SKBitmap Paint(Action<IPainter> draw)
    {
        var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new SkiaPainter(ContentFolder.Locate());
        painter.BeginFrame(canvas);
        painter.Clear(Color.Hex(0x004000));
        // Turns the y axis round: y = 100 lands on row 0, the top. Clear comes first and covers
        // the bitmap whatever the transform.
        painter.SetTransform(new Matrix3x2(1, 0, 0, -1, 0, Side));
        draw(painter);
        painter.EndFrame();
        return bitmap;
    }

    private Sprite SpriteOf(string shapes, SliceBorders? slice = null)
    {
        // One name for every sprite, so a second call within a test overwrites the first one's
        // file.
        string file = Path.Combine(folder.FullName, "sprite.svg");
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40">{shapes}</svg>""");
        return new Sprite("sprite", file, new Vector2(40), slice);
    }
}
