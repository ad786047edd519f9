/*
 * Opens the lobby scene in a headless game and checks its stage map, its play button, its tutorial
 * and its bonus box. Progress is set on the player before the scene opens, mostly through LobbyAt.
 * The map tests then scroll or drag and read the visible rows with StagesInView.
 */
namespace Orbvale.Game.Tests;

public sealed class LobbyTests
{
    [Theory]
    [InlineData(0, 750, 1334)]
    [InlineData(14, 1920, 1080)]
    [InlineData(600, 400, 1400)]
    [InlineData(1194, 750, 1334)]
    [InlineData(1200, 750, 1334)]
    public void The_map_shows_every_stage_once_and_in_order_from_end_to_end(int level, int width, int height)
    {
        var game = LobbyAt(level);
        game.World.Camera.ScreenSize = new Vector2Int(width, height);
        // The lobby opens on the next stage, or on the last one when no next stage exists.
        Assert.Contains(Math.Min(level + 1, StageManager.TotalStage), StagesInView());

        var view = game.Host.GetStageScrollInfo!.Get<ScrollView>()!;
        foreach (float end in new[] { view.BottomY, view.TopY, view.BottomY })
        {
            HashSet<int> seen = [.. StagesInView()];
            // The first leg starts where the lobby opened and may cover only part of the map. The
            // total is checked only for a leg that spans the map to within one unit.
            bool wholeWay = MathF.Abs(view.Content.Y - end) >= view.BottomY - view.TopY - 1;
            while (MathF.Abs(view.Content.Y - end) > 1)
            {
                // Three notches at a time keep the views overlapping, so that no stage is passed
                // unseen.
                game.Wheel(Vector2.Zero, 3 * MathF.Sign(view.Content.Y - end));
                var stages = StagesInView();
                Assert.InRange(stages.Count, 4, 8);
                Assert.Equal(Enumerable.Range(stages[0], stages.Count), stages);
                seen.UnionWith(stages);
            }

            if (wholeWay)
                Assert.Equal(StageManager.TotalStage, seen.Count);
        }
    }

    [Fact]
    public void Dragging_the_bar_jumps_across_the_map()
    {
        var game = LobbyAt(0).Wheel(Vector2.Zero, 1).Step(2);
        var bar = Node.Find<StageScrollBar>()!.Node.WorldPosition;
        game.Drag(bar, bar + new Vector2(0, 6));
        Assert.Equal(StageManager.TotalStage, StagesInView()[^1]);
    }

    [Fact]
    public void Only_cleared_stages_and_the_next_one_can_be_played()
    {
        var game = LobbyAt(13);
        // With 13 stages cleared, 14 is next. Stage 15 shows its box but is still locked.
        Assert.Equal([15], Node.FindAll<StageButton>().Where(button => button.HasRewardBox).Select(button => button.StageNumber));
        Assert.False(game.Click("Stage 15").Host.IsLeavingScene);

        // Comes after the locked stage, because this click leaves the scene.
        Assert.True(game.Click("Stage 14").Host.IsLeavingScene);
        Assert.Equal(14, StageManager.StageNumber);
    }

    [Theory]
    [InlineData(7, "PLAY 8", 8)]
    [InlineData(1200, "MAX LEVEL", 1200)]
    public void The_play_button_starts_the_next_stage(int level, string caption, int stage)
    {
        var game = LobbyAt(level);
        Assert.Contains(caption, game.ShownTexts());
        game.Click("Play");
        Assert.Equal(stage, StageManager.StageNumber);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_tutorial_comes_once_and_gives_the_controls_back_whether_or_not_stars_fly(int stars)
    {
        var game = new HeadlessGame();
        game.Player.PresentLevel = 2;
        (GetStarManager.isStageClear, GetStarManager.GetStar) = (stars > 0, stars);
        game.Open(SceneNames.Main).WaitFor<MainTutoPopup>();
        Assert.Null(Node.Find<MainStageButton>());

        // The tutorial must outlast Escape and the closing of the settings, since its Ok is
        // clicked next. Play then shows that the controls are back.
        game.Press(KeyCode.Escape).Run(1);
        game.Host.Close<PopupSetting>();
        game.Run(1).Click("Ok").Run(1).Click("Play");

        game.Open(SceneNames.Main).Run(3);
        Assert.Null(Node.Find<MainTutoPopup>());
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    public void The_bonus_box_takes_thirty_stars_once(int threeStarStages, int boxesSpent)
    {
        // Nine stages of three stars give 27, too few for a box, and ten give exactly 30. The
        // second click must not open another.
        var game = new HeadlessGame();
        for (int stage = 1; stage <= threeStarStages; stage++)
            game.Player.SetLevelStartCount(stage, 3);

        var box =
            game.Open(SceneNames.Main).Step().ReachableButtons().Single(button => button.Get<BonusBoxButton>() != null).Node;
        game.Click(box).Click(box);
        Assert.Equal(boxesSpent, game.Player.StarBoxOpenCount);
    }

    private static HeadlessGame LobbyAt(int level)
    {
        var game = new HeadlessGame();
        game.Player.PresentLevel = level;
        return game.Open(SceneNames.Main).Step();
    }

    /// <summary>
    /// Rows with an alpha of 0 are not on show and are skipped. Sorting by Y lists the rest from
    /// the bottom up.
    /// </summary>
    private static List<int> StagesInView() =>
    [
        .. Node.FindAll<ScrollMoveParent>().Where(row => row.Node.Alpha > 0).OrderBy(row => row.Node.Y)
            .Select(row => row.Button.StageNumber),
    ];
}
