/*
 * Fits texts into boxes with the real fonts and checks the resulting lines, shrink factor and ink
 * bounds. The tests share one font library and one style of size 40, so only the text and the box
 * differ between cases. Coordinates of the laid-out glyphs run from the middle of the box, which
 * is why bounds are compared with half its width and height.
 */
using System.Text;

namespace Orbvale.Engine.Tests;

public class TextLayoutTests
{
    private static readonly FontLibrary Fonts = FontLibrary.Of(ContentFolder.Locate());
    private static readonly TextStyle Style = new(40, Color.White);

    [Theory]
    [InlineData("Geschwindigkeitsbegrenzung überall beachten")]
    [InlineData("Собери достопримечательности подряд")]
    [InlineData("저장완료 에러발생 저장완료 에러")]
    [InlineData("طابق ثلاث قطع لإنهاء المرحلة بنجاح")]
    [InlineData("จับคู่\u200Bสามชิ้น\u200Bเพื่อ\u200Bผ่านด่าน\u200Bนี้")]
    public void A_long_text_wraps_between_words_and_stays_in_its_box(string text)
    {
        var layout = TextLayout.Fit(text, Style, new Vector2(200, 120), "English", Fonts);

        // The zero-width space counts as a separator beside the blank, because the Thai sample
        // marks its word ends with it. Comparing words, not characters, fails if a break falls
        // inside one.
        static string[] Words(string line) => line.Split([' ', '\u200B'], StringSplitOptions.RemoveEmptyEntries);
        Assert.True(layout.Lines.Count > 1);
        Assert.Equal(Words(text), layout.Lines.SelectMany(Words));
        var ink = layout.Glyphs.TightBounds;
        // Half the box width is 100, with 1 to spare; the lower limit of 50 fails a text shrunk
        // far more than needed.
        Assert.InRange(MathF.Max(-ink.Left, ink.Right), 50, 101);
        Assert.InRange(MathF.Max(-ink.Top, ink.Bottom), 10, 68);
    }

    [Theory]
    [InlineData("HE10")]
    [InlineData("НЕТ")]
    [InlineData("日本語")]
    public void A_text_that_fits_keeps_its_size_and_is_centred_to_the_eye(string text)
    {
        var layout = TextLayout.Fit(text, Style, new Vector2(200, 50), "English", Fonts);

        Assert.Equal(1, layout.Shrink);
        Assert.InRange(layout.Glyphs.TightBounds.MidY, -1.5f, 1.5f);
    }

    /// <summary>
    /// An even split of the last sample, 14 characters, would fall after the seventh and cut a
    /// word, so 9 and 5 are expected.
    /// </summary>
    [Theory]
    [InlineData("one one one one one one", "one one one", "one one one")]
    [InlineData("そろわないのでシャッフル！", "そろわないので", "シャッフル！")]
    [InlineData("ゴールドをたくさん集めよう！", "ゴールドをたくさん", "集めよう！")]
    public void Lines_are_even_but_keep_a_phrase_whole(string text, string first, string second) =>
        Assert.Equal([first, second], TextLayout.Fit(text, Style, new Vector2(380, 120), "English", Fonts).Lines);

    [Fact]
    public void The_fonts_hold_every_script_and_admit_what_they_lack()
    {
        Assert.All("Français Türkçe İğ Русский 한국어 日本語 简体中文 繁體中文 ไทย العربية\u200B\n".EnumerateRunes(),
            character => Assert.True(Fonts.CanDraw(character)));
        Assert.False(Fonts.CanDraw(new Rune(0x1F41F)));
    }
}
