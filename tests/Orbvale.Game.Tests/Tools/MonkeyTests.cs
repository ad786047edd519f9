/*
 * Lets seeded random input play the game and checks that the run finds no fault by itself, repeats
 * itself for a seed, and reports faults and hangs that a test plants. Planted faults enter through
 * the run's Meddle hook, which is handed the game; the hang also needs a second thread, since its
 * frame blocks until the test releases it.
 */
using Orbvale.Tools.Monkey;

namespace Orbvale.Game.Tests;

public sealed class MonkeyTests
{
    private const int Frames = 20_000;

    /// <summary>
    /// Each key is both the name of a theory case and a piece of the fault message that its action
    /// must bring about.
    /// </summary>
    private static readonly Dictionary<string, Action<HeadlessGame>> Faults = new()
    {
        ["Below zero"] = game => Inside(game, SceneNames.Main, () => game.Player.Gold = -1),
        ["without an occasion"] = game => Inside(game, SceneNames.Main, () => game.Player.Grant(EUseItem.BOMB, 1)),
        ["Paid twice"] = game => Inside(game, SceneNames.Game, () => Node.Find<MissionClearPopup>()?.GetStars(1, First: false)),
        ["takes no move"] = game => Inside(game, SceneNames.Game, () => BlockManager.Instance.IsSwapAble = false),
        ["No way to the lobby"] = game => Inside(game, SceneNames.Main, () => Node.Find("icons/settings")?.SetActive(false)),
    };

    [Fact]
    public void A_short_run_breaks_nothing_and_goes_the_same_way_twice()
    {
        // Seed 1 plays twice, so the first and last results must agree. ToList matters: the
        // results are read several times, and a lazy query would play the runs again each time.
        var results = new[] { 1, 2, 1 }.Select(seed => new MonkeyRun(seed) { KeepsToStages = false }.Play(Frames)).ToList();

        Assert.All(results, result => Assert.True(result.Fault == null, $"Seed {result.Seed}: {result.Fault}"));
        Assert.Equal((results[0].Frames, results[0].Coverage.Describe()), (results[2].Frames, results[2].Coverage.Describe()));
    }

    [Fact]
    public void Random_input_through_every_offer_and_ending_of_a_stage_never_pays_twice_throws_or_locks()
    {
        List<string> toDo =
        [
            "first clears", "skipped ceremonies", "paid continues", "rewarded continues", "fails", "tutorial steps",
            "paid for bonus stage",
            .. BoosterOffer.All.SelectMany(offer => (string[])[$"{offer.Item} bought", $"{offer.Item} used"]),
        ];
        // What one seed has done is struck off for the seeds after it, so the list empties over
        // several runs, and the loop stops as soon as it has.
        for (int seed = 1; toDo.Count > 0 && seed <= 60; seed++)
        {
            var result = new MonkeyRun(seed) { KeepsToStages = true }.Play(Frames);
            Assert.True(result.Fault == null, $"Seed {seed}: {result.Fault}");
            toDo.RemoveAll(result.Coverage.HasDone);
        }

        Assert.Empty(toDo);
    }

    [Theory]
    [InlineData("Below zero")]
    [InlineData("without an occasion")]
    [InlineData("Paid twice")]
    [InlineData("takes no move")]
    [InlineData("No way to the lobby")]
    public void It_finds_a_planted_fault(string fault)
    {
        // Lazy, so seeds are played only until the first that reports a fault. If none of the ten
        // does, First throws and the test fails.
        var found = Enumerable.Range(1, 10).Select(seed => new MonkeyRun(seed) { Meddle = Faults[fault] }.Play(Frames).Fault);

        Assert.Contains(fault, found.First(message => message != null));
    }

    [Fact]
    public async Task A_frame_that_never_ends_is_named_with_what_the_run_noted_before_it()
    {
        List<string> hangs = [];
        using var frame = new FrozenFrame(hangs.Add);
        bool asked = false;

        // In the lobby the run asks for a scene that stops the frame which builds it, after the frame has named it the active
        // scene. The hang is in the lobby's last frame: the frame that never ended has shown nothing yet.
        var playing = Task.Run(() => new MonkeyRun(1)
        {
            KeepsToStages = false,
            Watchdog = frame.Watchdog,
            Meddle = game =>
            {
                if (asked || game.Scene != SceneNames.Main)
                    return;

                // Set before the load, so that the scene is asked for only once.
                asked = true;
                game.World.Scenes.Register("Stuck", frame.Stop);
                game.World.Scenes.Load("Stuck");
            },
        }.Play(Frames), TestContext.Current.CancellationToken);
        // If the run ends without a stopped frame, its task wins and the test fails here instead
        // of waiting for ever.
        Assert.Same(frame.Stopped, await Task.WhenAny(frame.Stopped, playing));

        // Must come before the await: the run's thread is blocked inside the frame until this
        // releases it.
        frame.OutlastAndRelease();
        await playing;

        var hang = Assert.Single(hangs);
        Assert.Matches(
            "^FAULT with seed 1 in frame \\d+: Hang: the game has not finished a frame for 30 s, in the scene MainScene\n"
            + "  Last actions:\n {2}\\s*\\d+ ",
            hang);
    }

    private static void Inside(HeadlessGame game, string scene, Action meddle)
    {
        // In other scenes the fault is skipped, as the objects it touches belong to the named one.
        if (game.Scene == scene)
            meddle();
    }
}
