namespace Orbvale.Game;

public static class ObstacleColors
{
    /// <summary>A colour for a gift or a chameleon: any but orange, whatever the stage's own colours are.</summary>
    public static EColor Draw() => (EColor)Rng.Range(0, (int)EColor.ORANGE);
}
