/*
 * Treats the shipped stages as one ordered series and asserts what no single file can show: where
 * each kind is first met, how widely each is used, and how a stage differs from the one before it.
 * Three of the tests read the same static array, and those that look for a first stage or pair
 * neighbours depend on its being in stage order. The last test leaves the shipped files alone and
 * runs the stage generator twice on one seed.
 */
using Orbvale.Tools.Stages;

namespace Orbvale.Game.Tests;

/// <summary>The stages as a course. What makes a single file sound is the business of <c>check</c>.</summary>
public sealed class ShippedStageTests
{
    private static readonly StageMapData[] Stages =
        [.. StageLibrary.Shared(Assets.Shipped.Content.PathOf(GameTables.StageFolder)).Files.Values.Select(file => file.Record!)];

    /// <summary>
    /// The table pairs a kind with the number of the stage that has to introduce it.
    /// </summary>
    [Fact]
    public void A_kind_first_appears_where_its_help_page_opens()
    {
        (EID Kind, int Stage)[] pages =
        [
            (EID.GOLD, 7), (EID.OAK, 11), (EID.DROP_RELIC1, 16), (EID.BOX, 21), (EID.TABLET, 26), (EID.JAM, 31), (EID.SHIELD, 36),
            (EID.BIG_SIDE, 41), (EID.BARRICADE, 46), (EID.RELIC_IN_INVISIBLE_BOX, 51), (EID.JAIL, 81), (EID.TUNNEL_EXIT, 111),
            (EID.ACTINIARIA, 121), (EID.RAIL, 151), (EID.CLAM, 181), (EID.ICE, 201), (EID.GIFTBOX, 241), (EID.BANDAGE, 271),
            (EID.FISH, 301), (EID.CHAMELEON, 321), (EID.BOX_COLOR, 341), (EID.LAVA, 361), (EID.TIMEBOMB_ICE, 401),
            (EID.GLASS_COLOR, 441), (EID.GEAR, 501), (EID.METAL_BOX, 641),
        ];

        // Each page's number is replaced by that of the first stage holding the kind, so (JAM, 31)
        // passes only if stage 31 has a JAM and no earlier stage does. A kind found nowhere makes
        // First throw.
        Assert.Equal(pages, pages.Select(page => (page.Kind, Stages.First(map => Holds(map, page.Kind)).stageNum)));
        Assert.Equal(61, Stages.First(map => Tiles(map).Any(tile => tile.Gravity != EDirection.DOWN)).stageNum);
        Assert.Equal(561, Stages.First(map => map.Objects().Any(item => item.ID == EID.GEAR && !item.IsClockwise)).stageNum);
    }

    [Fact]
    public void Everything_is_used_in_ten_stages()
    {
        // A gear brings its own hub, and coin chests pay only in the bonus stage.
        EID[] unused = [EID.NONE, EID.NORMAL, EID.GEAR_CORE, EID.COIN_BOX, EID.BOOSTER_ASTERISK, EID.BOOSTER_GREATBOMB];
        // Distinct works within one stage, so a name counts once however many objects bear it, and
        // the size of a group in the lookup is a number of stages.
        var uses = Stages.SelectMany(map => map.Objects().Select(item => $"{item.ID}")
            .Concat(Tiles(map).SelectMany(tile => new[] { $"{tile.Kind}", $"{tile.Gravity}" }))
            .Append(map.multimapOrder.Length > 1 ? "journey" : "").Distinct()).ToLookup(name => name);

        string[] wanted =
            [.. Enum.GetValues<EID>().Except(unused).Select(kind => $"{kind}"), "UP", "LEFT", "RIGHT", "LADDER", "journey"];
        // A lookup gives an empty group for an unknown key, so a kind used nowhere counts as 0 and
        // is reported like any other.
        Assert.DoesNotContain(wanted, name => uses[name].Count() < 10);
    }

    [Fact]
    public void Neighbours_differ_and_limits_are_in_range()
    {
        Assert.All(Stages, map => Assert.InRange(map.moveCount, Trial.FewestMoves, Trial.MostMoves));
        // Zip ends with the shorter sequence, so the last stage appears only as a second. The
        // later stage of a pair decides whether the rule applies, and its number is what a failure
        // shows.
        Assert.Empty(
            from pair in Stages.Zip(Stages.Skip(1))
            where pair.Second.stageNum >= Syllabus.FirstDrawn
            where pair.First.FirstGoal == pair.Second.FirstGoal || Likeness.HaveOneShape(pair.First, pair.Second)
            select pair.Second.stageNum);
    }

    [Fact]
    public void The_same_seed_makes_the_same_stage()
    {
        // A new Tuner for each call keeps random state from passing between calls, and a fault it
        // reports fails the test at once.
        string Make(int seed) =>
            new Tuner(seed, tries: 6, (_, fault) => Assert.Fail(fault.ToJson())).Make(23, _ => true).ToJson();

        string made = Make(1);
        Assert.Equal(made, Make(1));
        // Without this, a generator that ignored its seed would pass.
        Assert.NotEqual(made, Make(2));
    }

    private static bool Holds(StageMapData map, EID kind) => map.Objects().Any(item => item.ID == kind);

    private static IEnumerable<TileCode> Tiles(StageMapData map) => map.tiles.Select(TileCode.Decode);
}
