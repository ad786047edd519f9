namespace Orbvale.Game;

/// <summary>The stars that a score has earned, and how far it fills the bar. Both scale with the stage's moves.</summary>
public sealed class StarBar(int moveCount)
{
    public const int StarCount = 3;

    private const int ScorePerMoveAndStar = 200;
    private const int FullScorePerMove = 800;

    /// <summary>By the stars lit: how steeply the bar follows the score, and the stretch of the bar that it keeps to.</summary>
    private static readonly (float Slope, float From, float To)[] Stretches =
        [(2.4f, 0, 0.4f), (1.6f, 0.4f, 0.65f), (1.4f, 0.65f, 0.9f), (1, 0.9f, 1)];

    public int Stars { get; private set; }

    /// <summary>Where a star, counted from 0, sits on the bar.</summary>
    public static float PlaceOf(int star) => Stretches[star].To;

    public bool TryLightNext(int score)
    {
        if (Stars == StarCount || score < moveCount * ScorePerMoveAndStar * (Stars + 1))
            return false;
        Stars++;
        return true;
    }

    public float Fill(int score)
    {
        var (slope, from, to) = Stretches[Stars];
        return Math.Clamp(slope * score / Math.Max(moveCount * FullScorePerMove, 1), from, to);
    }
}
