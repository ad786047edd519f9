/*
 * Plays small text boards in a headless game and compares the recorded sound with what the board
 * shows. The recording hangs on the same game, so the index of a peak serves as a frame number, to
 * be held against the frame of a cue.
 */
namespace Orbvale.Game.Tests;

/// <summary>What comes out of the real mixer while a board is played.</summary>
public sealed class StageSoundTests
{
    private const float Audible = 0.02f;
    private const int AttackFrames = 4;

    private readonly HeadlessGame game = new();
    private readonly SoundRecording recording;

    public StageSoundTests() => recording = new SoundRecording(game);

    [Fact]
    public void A_move_is_heard_as_it_is_seen_and_a_board_at_rest_is_silent()
    {
        var board = TextBoard.Full(game, ". . r . r r");
        game.Run(2);
        Assert.Equal(0, recording.Peaks.Max());

        var piece = BlockManager.Instance.GetBlocksToUseID(EID.NORMAL).First(block => block.Tile == board[2, 4]).Node;
        var home = piece.WorldPosition;
        int? slides = null, bursts = null;
        game.Stepped += () =>
        {
            // Keeps the first frame that shows the change: while the right side gives null, the
            // next step looks again, and once set the value stays.
            slides ??= piece.WorldPosition != home ? recording.Peaks.Count - 1 : null;
            bursts ??= ParticleManager.Instance.Node.GetInChildren<ParticleUnit>() != null ? recording.Peaks.Count - 1 : null;
        };
        board.Play(2, 4, EDirection.RIGHT);

        AssertHeardAt(slides!.Value, Sfx.BlockSwap);
        AssertHeardAt(bursts!.Value, Sfx.BlockDestroy);
        Assert.True(FrameOf(Sfx.BlockDrop) > bursts);
    }

    [Fact]
    public void A_whole_board_popping_over_the_music_leaves_the_limiter_nothing_to_do()
    {
        var board = TextBoard.Full(game, ". . . @ @");
        SoundManager.Instance.PlayBGM(MusicTrack.Stage);
        board.Play(3, 4, EDirection.RIGHT);

        Assert.InRange(recording.Peaks.Max(), 0.3f, 0.9f);
    }

    private int FrameOf(Sfx effect) => recording.Cues.First(cue => cue.Clip == effect.ClipName()).Frame;

    private void AssertHeardAt(int seen, Sfx effect)
    {
        // With the change seen at 10, a cue at 9, 10 or 11 passes, and one of the peaks 10 to 13
        // must exceed Audible. GetRange throws if the recording ends sooner.
        Assert.InRange(FrameOf(effect), seen - 1, seen + 1);
        Assert.Contains(recording.Peaks.GetRange(seen, AttackFrames), peak => peak > Audible);
    }
}
