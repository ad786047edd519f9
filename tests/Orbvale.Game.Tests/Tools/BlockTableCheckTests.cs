/*
 * Runs the table check on the shipped rows, which must pass, and on scratch content with one flag
 * of one row flipped, where a fault must name that kind alone or nothing at all.
 */
using Orbvale.Tools.Checks;

namespace Orbvale.Game.Tests;

public class BlockTableCheckTests
{
    [Fact]
    public void The_shipped_rows_let_every_kind_pop_and_every_floor_let_its_piece_go() =>
        Assert.Empty(new BlockTableCheck().Run(Assets.Shipped));

    [Theory]
    [InlineData("BOX", "AnotherPop", true, true)]
    [InlineData("DROP_RELIC1", "AnotherPop", true, true)]
    [InlineData("JAM", "AnotherSwap", false, true)]
    [InlineData("RAIL_COVER", "AnotherDrop", false, true)]
    [InlineData("GOLD", "AnotherPop", false, true)]
    [InlineData("ICE", "AnotherPop", true, false)]
    [InlineData("CHAMELEON", "AnotherPop", false, false)]
    public void A_row_that_would_hold_its_cell_for_good_is_found(string kind, string flag, bool value, bool isFault)
    {
        using var content = new ScratchContent();
        var lines = content.ReadTextOrNull(GameTables.BlockFile)!.Split('\n');
        // The quotes and comma match the whole id, which must share its line with the flags. An
        // unknown kind gives -1, and the indexing below throws.
        int row = Array.FindIndex(lines, line => line.Contains($"\"id\": \"{kind}\",", StringComparison.Ordinal));
        string Setting(bool on) => $"\"{flag}\": {(on ? "true" : "false")}";
        // Without the opposite value in the row, Replace would change nothing and a case that
        // expects no fault would pass untested.
        Assert.Contains(Setting(!value), lines[row], StringComparison.Ordinal);
        lines[row] = lines[row].Replace(Setting(!value), Setting(value), StringComparison.Ordinal);
        content.Write(GameTables.BlockFile, string.Join('\n', lines));

        var kinds = new BlockTableCheck().Run(new Assets(content)).Select(finding => finding.Fault.Split(' ')[0]);

        Assert.Equal(isFault ? [kind] : [], kinds);
    }
}
