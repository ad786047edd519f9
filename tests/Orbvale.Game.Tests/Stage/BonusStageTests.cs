/*
 * Plays bonus stages from payment to payout. Enter gives the player stars, pays for a stage and
 * stops where the clock starts, and PlayHint then plays the board by taking the suggested moves.
 * The tests check the length of the stage, the coins paid, the price of a replay, and the pause.
 * They also watch the static fever flag, which has to be off once the stage is left.
 */
namespace Orbvale.Game.Tests;

public sealed class BonusStageTests
{
    private static StageManager Stage => StageManager.Instance;

    [Fact]
    public void Only_the_clock_ends_a_bonus_stage_which_pays_its_coins_once()
    {
        var game = Enter(stars: 45);
        long start = Time.Frame;
        // PlayHint returns true, so each check first makes a move if it can and then looks for the
        // result.
        game.RunUntil(() => PlayHint() && Node.Find<BonusStageClearPopup>() != null, withinSeconds: 61);
        int gold = Stage.bonusGold;

        Assert.InRange(Time.Since(start), 59, 60.1f);
        Assert.InRange(gold, 10, 2000);
        game.Run(5);
        Assert.Equal(gold, game.Player.Gold);
        // Entering costs 30 of the 45 stars. The 15 that remain are too few for a replay, so its
        // button is missing.
        Assert.Superset(new HashSet<string> { $"+{gold}", "15 / 30" }, game.ShownTexts().ToHashSet());
        Assert.Null(Node.Find("BonusResult_Again"));

        game.Click("Ok").RunUntilScene(SceneNames.Theme);
        Assert.False(StageManager.IsFeverOn);
    }

    [Fact]
    public void Each_of_the_five_bonus_maps_plays_its_minute_and_pays()
    {
        // The map depends on the seed, so seeds are tried until all five have come up. TryAdd
        // keeps the first result for each map.
        var paid = new Dictionary<int, int>();
        for (int seed = 1; seed <= 60 && paid.Count < GameTables.BonusMapCount; seed++)
        {
            var game = Enter(stars: 30, seed);
            int map = Stage.BonusStageNumber;
            game.RunUntil(() => PlayHint() && Node.Find<BonusStageClearPopup>() != null, withinSeconds: 61);
            paid.TryAdd(map, Stage.bonusGold);
        }

        Assert.Equal([1, 2, 3, 4, 5], paid.Keys.Order());
        Assert.All(paid.Values, gold => Assert.InRange(gold, 100, 2000));
    }

    [Fact]
    public void A_clock_that_lands_on_zero_ends_the_stage_and_a_double_click_buys_one_replay()
    {
        var game = Enter(stars: 96);
        // One frame's worth of time is left, so the next subtraction lands exactly on zero and not
        // below it.
        Stage.bonusPreTime = Time.DeltaTime;
        game.WaitFor<BonusStageClearPopup>(withinSeconds: 1);

        var again = Node.Find("BonusResult_Again")!;
        game.Click(again).Click(again).RunUntil(() => again.IsDestroyed).RunUntilScene(SceneNames.BonusGame);
        // Of 96 stars the entry takes 30 and one replay another 30, which leaves 36. Paying twice
        // would leave 6.
        Assert.Equal((36, true), (game.Player.UnspentStars, StageManager.IsFeverOn));
    }

    [Fact]
    public void The_pause_holds_the_clock_and_leaving_pays_nothing()
    {
        var game = Enter(stars: 30);
        game.Run(1).Press(KeyCode.Escape).WaitFor<BonusPausePopup>();
        float left = Stage.bonusPreTime;
        game.Run(3);
        Assert.Equal(left, Stage.bonusPreTime);

        game.Click("Pause_Resume").Run(1);
        Assert.Equal(left - 1, Stage.bonusPreTime, 0.1f);

        // Collects something first, so that there would be coins to pay out.
        Stage.CollectMission(EID.COIN_BOX, EColor.NONE, Stage.Node, 0);
        game.Click("icons/pause").WaitFor<BonusPausePopup>();
        // With so little time left, a clock that ran on while leaving would end the stage and pay.
        Stage.bonusPreTime = 0.1f;
        game.Click("BonusPause_Leave").RunUntilScene(SceneNames.Theme);
        Assert.Equal((0, false), (game.Player.Gold, StageManager.IsFeverOn));
    }

    /// <summary>Pays for a bonus stage, and goes through its curtain and its guide to the start of the clock.</summary>
    private static HeadlessGame Enter(int stars, int seed = 1)
    {
        var game = new HeadlessGame(seed).Open();
        // Three stars per stage, so the stars should be a multiple of 3: 45 becomes 15 stages.
        for (int stage = 1; stage <= stars / 3; stage++)
            game.Player.SetLevelStartCount(stage, 3);
        game.Host.CallBonusStage();
        game.RunUntilScene(SceneNames.BonusGame);
        game.Run(0.6f).ClickAt(Vector2.Zero);
        return game.RunUntil(() => !Stage.isBonusStageStop);
    }

    private static bool PlayHint()
    {
        var blocks = BlockManager.Instance;
        // Moves only when the board accepts one and a hint exists, otherwise waits for a later
        // check.
        if (LogicManager.Instance.IsPlayersMove && blocks.IsSwapAble && blocks.HintCheck() is { } hint)
            hint.Play();
        return true;
    }
}
