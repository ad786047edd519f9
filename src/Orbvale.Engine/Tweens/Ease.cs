namespace Orbvale.Engine;

/// <summary>The pace of a move from its start to its end.</summary>
public enum Ease
{
    InOutSine,
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>Holds the start value and jumps at the end.</summary>
    Step,
}
