/*
 * Runs the term and glyph checks on the shipped texts, which must give no finding, and then the
 * term check on scratch texts with one flaw at a time.
 */
using Orbvale.Tools.Checks;

namespace Orbvale.Game.Tests;

public class TextCheckTests
{
    private const string Whole = "Ok = OK\nDay = Day {0}";

    [Fact]
    public void Every_shipped_language_is_whole_and_can_be_drawn() =>
        Assert.Empty(new TermCheck().Run(Assets.Shipped).Concat(new GlyphCheck().Run(Assets.Shipped)));

    [Theory]
    [InlineData("", "is missing or empty")]
    [InlineData("Day = Tag {0}", "'Ok' is missing")]
    [InlineData("Ok =\nDay = Tag {0}", "'Ok' is missing")]
    [InlineData(Whole + "\nNo = Nein", "'No' is not an English term")]
    [InlineData(Whole + "\nOk = Gut", "'Ok' is there more than once")]
    [InlineData("Ok = OK\nDay = Tag {1}", "'Day' has other placeholders than in English")]
    [InlineData("Ok = OK\nDay = Tag {0}}", "'Day' has other placeholders than in English")]
    public void A_fault_of_a_translation_is_found(string german, string fault)
    {
        using var content = new ScratchContent();
        // Only German gets the flawed text. The whole list of findings is compared, so a second
        // finding, or one against another language, fails the test too.
        foreach (string language in Languages.Names)
            content.Write(TextCatalog.FileOf(language), language == "German" ? german : Whole);

        Assert.Equal([new Finding("Text/German.txt", fault)], new TermCheck().Run(new Assets(content)));
    }
}
