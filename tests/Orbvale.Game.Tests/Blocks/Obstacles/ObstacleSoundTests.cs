/*
 * Hits one obstacle twice on a board of a single cell and compares the sound clips that are heard,
 * in order. The recording is attached to the game before the board is laid in it, and whatever
 * sounded up to the first hit is skipped. Clips are compared by file name alone, joined with
 * spaces, so an empty string means that the kind makes no sound of its own.
 */
namespace Orbvale.Game.Tests;

/// <summary>What an obstacle sounds like as it takes its last two hits: the player hears what the picture shows.</summary>
public sealed class ObstacleSoundTests
{
    [Theory]
    [InlineData("BOX2", "Box Box")]
    [InlineData("SHIELD2", "Box Box")]
    [InlineData("OAK2", "Oak Oak")]
    [InlineData("ICE2", "Ice Ice")]
    [InlineData("LAVA2", "Lava Lava")]
    [InlineData("BANDAGE2", "Band Band")]
    [InlineData("INVISIBLE_BOX2", "poolHit poolHit")]
    [InlineData("RELIC_IN_INVISIBLE_BOX2", "poolHit DuckPond poolHit")]
    [InlineData("BOX_COLOR2:r", "ColorBox ColorBox")]
    [InlineData("GLASS_COLOR2:r", "ColorCup ColorCup")]
    [InlineData("TURN_BOX2:r", "TurnDestroy TurnDestroy")]
    [InlineData("CLAM2", "clamOpen clamBroken")]
    [InlineData("DOUBLE2", "Bubble Nelumbo")]
    [InlineData("FIZZ2", "BombCircle")]
    [InlineData("CONNECTION3", "Bubble Bubble")]
    [InlineData("METAL_BOX2", "MetalDestroy MetalDestroy", true)]
    [InlineData("JAIL2", "Prison Prison", true)]
    [InlineData("GOLD2", "GoldMine GoldMine", true)]
    [InlineData("TABLET_FLOOR2", "Sand Sand", true)]
    [InlineData("TIMEBOMB_ICE2:r/9", "", true)]
    [InlineData("CHAMELEON2:r", "", true)]
    public void Each_kind_is_heard_as_it_is_hit(string obstacle, string heard, bool byBomb = false)
    {
        var game = new HeadlessGame();
        var recording = new SoundRecording(game);
        var board = new TextBoard(obstacle) { Game = game, Refills = false }.Lay();
        // Marks where the hits begin, so that sounds from laying the board are left out.
        int before = recording.Cues.Count;

        for (int hit = 0; hit < 2; hit++)
        {
            if (byBomb)
                board[0, 0].BombPop();
            else
                board[0, 0].SidePop(EColor.RED, EDirection.UP);
            // The second hit needs a new pop step, and the second of game time lets delayed sounds
            // arrive before it.
            board.EndPopStep().Game.Run(1);
        }

        // The pieces that a blast or a floor's hit takes are heard as well, but not here.
        var clips = recording.Cues.Skip(before).Select(cue => Path.GetFileName(cue.Clip)).Where(clip => clip != Sfx.BlockDestroy.ToString());
        Assert.Equal(heard, string.Join(' ', clips));
    }
}
