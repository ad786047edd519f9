namespace Orbvale.Tools.Bench;

/// <summary>How loud the biggest cascades get over the stage's music.</summary>
internal static class MixBench
{
    /// <summary>So quiet that the limiter never acts, which shows what it has to take away at full volume.</summary>
    private const float Quiet = 1 / 16f;

    private static readonly string[] Rows = [". . . @ @", ". . . @ r*", ". . . @ r-", "r- y| r* y* r* y- r| y* @"];

    public static IEnumerable<Figure> Measure()
    {
        yield return new Figure("Peak of the mix in big cascades", Rows.Max(row => PeakDecibels(row, 1)), "dBFS") { AtMost = 0 };
        yield return new Figure("The same without the limiter", Rows.Max(row => PeakDecibels(row, Quiet)), "dBFS")
        {
            AtMost = 6,
            Detail = "beyond the target the music would be heard to duck",
        };
    }

    private static double PeakDecibels(string row, float volume)
    {
        var game = new HeadlessGame();
        var recording = new SoundRecording(game, volume);
        var board = TextBoard.Full(game, row);
        SoundManager.Instance.PlayBGM(MusicTrack.Stage);
        board.Play(3, 4, EDirection.RIGHT);
        return 20 * Math.Log10(recording.Peaks.Max() / volume);
    }
}
