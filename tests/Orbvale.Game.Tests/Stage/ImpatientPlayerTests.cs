/*
 * Throws seeded random input at a normal and a bonus stage and then proves that the board can
 * still be played. Enter builds a stage too large to finish, Fumble performs one random action at
 * a time, and BackOut closes popups until the player has control. The final proof is a hinted swap
 * that must cost one move. The same seed feeds both the game and the dice, so a failing seed can
 * be repeated.
 */
namespace Orbvale.Game.Tests;

/// <summary>Clicks, drags and the back key at random, faster than any animation.</summary>
public sealed class ImpatientPlayerTests
{
    /// <summary>
    /// These buttons are kept out of the random clicks, because leaving or restarting the stage
    /// would end the run under test.
    /// </summary>
    private static readonly string[] WaysOut = ["BonusPause_Leave", "Pause_Home", "Pause_Replay"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_storm_of_input_locks_the_board(bool bonus)
    {
        for (int seed = 1; seed <= 4; seed++)
        {
            var game = Enter(seed, bonus);
            var stage = StageManager.Instance;
            var dice = new Random(seed);
            for (int i = 0; i < 150; i++)
                Fumble(game, dice).Step(dice.Next(25));

            game.RunUntil(() => BackOut(game));
            int moves = stage.PreMoveCount;
            var hint = BlockManager.Instance.HintCheck()!;
            Assert.True(BlockManager.Instance.IsSwapAble && stage.SelectItem == EUseItem.NONE, $"Seed {seed} shut the board.");
            Assert.False(bonus && stage.isBonusStageStop, $"Seed {seed} left the clock standing.");
            // A board can look free and still ignore moves, so a real swap is made and has two
            // seconds to be counted.
            hint.moveBlock!.Tile!.Swap(hint.moveBlockDirection);
            game.RunUntil(() => stage.PreMoveCount == moves - 1, withinSeconds: 2);
        }
    }

    private static HeadlessGame Enter(int seed, bool bonus)
    {
        var game = new HeadlessGame(seed).SkipBoot();
        // The limits of 999 moves and 9999 reds keep 150 inputs from winning or losing the stage.
        // The map must be registered before the scene opens, and the changes go into a copy so
        // that the shared base map keeps its values.
        var map = DataContainer.Instance.Tables.BaseMap.Copy();
        (map.moveCount, map.missions) = (999, [new MissionCode(EID.NORMAL, EColor.RED, 9999).Encode()]);
        DataContainer.Instance.SetMapData(StageManager.StageNumber = 1000, map);
        (game.Player.Gold, game.Player.ItemBomb, StageManager.IsFeverOn) = (1000, 0, bonus);
        game.Open(bonus ? SceneNames.BonusGame : SceneNames.Game);
        (StageManager.Instance.bonusPreTime, StageManager.Instance.isBonusStageStop) = (999, false);
        StageManager.Instance.ShowReward_PlayAdButton();
        return game;
    }

    private static HeadlessGame Fumble(HeadlessGame game, Random dice)
    {
        var point = game.World.Camera.Position + new Vector2(dice.Next(-350, 350), dice.Next(-490, 210)) / 100;
        var buttons = game.ReachableButtons().FindAll(button => !WaysOut.Contains(button.Node.Name));
        bool boardInReach = game.Host.Popups<PopupSetting>().TrueForAll(popup => popup is UseItemPopup);
        // Of six equal faces, one is the back key, two click a button, one taps and two drag one
        // unit to the right. A face whose guard fails does nothing, for instance a drag while a
        // popup other than UseItemPopup is open.
        return dice.Next(6) switch
        {
            0 => game.Press(KeyCode.Escape),
            1 or 2 when buttons.Count > 0 => game.Click(buttons[dice.Next(buttons.Count)].Node),
            3 when boardInReach => game.ClickAt(point),
            4 or 5 when boardInReach => game.Drag(point, point + Vector2.UnitX),
            _ => game,
        };
    }

    /// <summary>Closes whatever is open; true once the board is the player's again.</summary>
    private static bool BackOut(HeadlessGame game)
    {
        // Checked before the key is pressed, so that a board which is already free is left alone.
        if (game.Host.Node.Children.Count == 0 && LogicManager.Instance.IsPlayersMove)
            return true;
        game.Press(KeyCode.Escape).Run(0.6f);
        return game.Host.Node.Children.Count == 0 && LogicManager.Instance.IsPlayersMove;
    }
}
