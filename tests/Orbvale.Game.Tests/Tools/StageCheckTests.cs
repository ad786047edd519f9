/*
 * Feeds small boards, drawn as text, to the checks for goals and drop chains, and looks at the
 * faults that come back. The Stage helper builds each map from one varying top row over three
 * plain ones, with the goals encoded into it. Tests that need a flaw elsewhere change the finished
 * map and run the check again, so the clean first run shows that the change alone causes the
 * fault.
 */
using Orbvale.Tools.Checks;

namespace Orbvale.Game.Tests;

public sealed class StageCheckTests
{
    [Theory]
    [InlineData("BOX3 BOX .", EID.BOX, 2)]
    [InlineData("JAM . . ACTINIARIA", EID.JAM, 14)]
    [InlineData(". . .", EID.JAM, 0)]
    [InlineData("BIG_SIDE_COLOR . .", EID.BIG_SIDE_COLOR, 5)]
    [InlineData("CREATOR_BOMB4 . .", EID.CREATOR_BOMB, 0)]
    [InlineData("DROP_RELIC3 SPECIAL_TILE/0 .", EID.DROP_RELIC3, 1)]
    [InlineData(". SPECIAL_TILE/1 .", EID.DROP_RELIC3, null)]
    [InlineData(". . .", EID.DROP_RELIC1, null)]
    [InlineData("ACTINIARIA . .", EID.ACTINIARIA, null)]
    public void A_goal_may_ask_for_all_that_the_stage_supplies_and_no_more(string topRow, EID kind, int? supply)
    {
        bool Passes(int count) => !new GoalSupplyCheck().Faults(Stage(topRow, new MissionCode(kind, EColor.NONE, count))).Any();

        // A supply is tested on both sides of its edge: for "BOX3 BOX ." a goal of 2 passes and
        // one of 3 does not. A null supply means no limit; null + 1 is null too, so 500 and 501
        // are tried and both must pass.
        Assert.True(Passes(supply ?? 500));
        Assert.Equal(supply == null, Passes(supply + 1 ?? 501));
    }

    [Fact]
    public void A_colour_that_never_falls_is_no_goal()
    {
        var map = Stage(". . .", new MissionCode(EID.NORMAL, EColor.ORANGE, 30));
        Assert.Empty(new GoalSupplyCheck().Faults(map));

        // Keeping the first five entries leaves ORANGE out, so the goal that passed above can no
        // longer be met.
        map.basicBlocks = map.basicBlocks[..5];
        Assert.Single(new GoalSupplyCheck().Faults(map));
    }

    [Fact]
    public void Goals_must_differ_and_fit_the_HUD()
    {
        MissionCode[] colours = [.. Enumerable.Range(0, 5).Select(colour => new MissionCode(EID.NORMAL, (EColor)colour, 9))];
        IEnumerable<string> Faults(params MissionCode[] goals) => new GoalListCheck().Faults(Stage(".", goals));

        // Four goals fit and a fifth is one too many. The five differ in colour, so the only fault
        // left to find is their number.
        Assert.Empty(Faults(colours[..4]));
        Assert.Contains("HUD", Assert.Single(Faults(colours)));
        Assert.Contains("RED", Assert.Single(Faults(colours[0], colours[0])));
        // For this kind a different colour does not make a different goal, as it does for NORMAL
        // above.
        Assert.Single(Faults(new(EID.BOX_COLOR, EColor.RED, 1), new(EID.BOX_COLOR, EColor.BLUE, 1)));
    }

    [Fact]
    public void A_cell_below_an_end_cell_is_on_no_chain()
    {
        var map = Stage(". . .");
        Assert.Empty(new DropChainCheck().Faults(map));

        // Turns this one cell into a plain tile that falls down; the check must then give a single
        // fault that names it.
        map.tiles[map.Size.IndexOf(new Vector2Int(1, 4))] = new TileCode(ETileKind.NORMAL, EDirection.DOWN).Encode();
        Assert.Contains("(1, 4)", Assert.Single(new DropChainCheck().Faults(map)));
    }

    private static StageMapData Stage(string topRow, params MissionCode[] goals)
    {
        // The game object is dropped at once. It is started for its side effects, before the
        // picture is turned into a map.
        new HeadlessGame().SkipBoot();
        var map = new BoardPicture($"{topRow}\n. . . .\n. . . .\n. . . .").ToMap(EDirection.DOWN, refills: true, []);
        (map.moveCount, map.missions) = (20, [.. goals.Select(goal => goal.Encode())]);
        return map;
    }
}
