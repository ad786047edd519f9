/*
 * Exercises the pause popup of stage 40 and its ways out: resume, home and replay. The constructor
 * opens the stage, passes the guide and clicks pause, so every test begins with that click just
 * made.
 */
namespace Orbvale.Game.Tests;

public sealed class PauseTests
{
    private readonly HeadlessGame game = new();

    public PauseTests() => game.OpenStage(40).PassGuide().Click("icons/pause");

    private static (string?, bool) Music =>
        (SoundManager.Instance.BGMSource.Clip?.Name, SoundManager.Instance.BGMSource.IsPlaying);

    [Fact]
    public void The_pause_holds_the_board_and_outlasts_a_double_press()
    {
        // The back key follows one frame after the click. It must not close the popup that is only
        // now opening.
        game.Step().Host.OnBackKey();
        game.Run(1);
        Assert.False(BlockManager.Instance.IsSwapAble);

        game.Click("Pause_Resume").Run(0.5f);
        Assert.True(BlockManager.Instance.IsSwapAble);
        Assert.Empty(game.Host.Node.Children);
    }

    [Fact]
    public void Going_home_shows_an_advert_and_leaves_the_banner_and_the_music_behind()
    {
        game.Run(1).Click("Pause_Home");
        Assert.Equal(Config.Ads_FrontBanner_Stage, game.World.Foreground?.Name);
        Assert.Equal(("Music/Stage", false), Music);

        game.RunUntilScene(SceneNames.Main);
        Assert.Null(Node.Find(Config.Ads_Banner_Play));
        Assert.Equal(("Music/Lobby", true), Music);
    }

    [Fact]
    public void A_replay_begins_the_same_stage_again()
    {
        // The post-decrement stores the full count and takes one move from the stage, so equal
        // counts later show that the replay really reset it.
        int moves = StageManager.Instance.PreMoveCount--;
        game.Run(1).Click("Pause_Replay").WaitFor<PopupMissionGuid>();

        Assert.Equal((40, moves), (StageManager.StageNumber, StageManager.Instance.PreMoveCount));
        Assert.Equal(("Music/Stage", true), Music);
    }
}
