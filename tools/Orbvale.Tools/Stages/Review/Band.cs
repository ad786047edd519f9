namespace Orbvale.Tools.Stages;

/// <summary>A stretch of stages, and the share of tries that the auto player must clear over it.</summary>
internal sealed record Band(int First, int Last, double Least, double Most)
{
    /// <summary>No single stage may be cleared more seldom than this.</summary>
    public const double Floor = 0.15;

    public static readonly Band[] All = [new(1, 20, 0.80, 1), new(21, 200, 0.55, 0.80), new(201, 1200, 0.35, 0.65)];

    public bool Holds(int stage) => stage >= First && stage <= Last;
}
