namespace Orbvale.Game;

/// <summary>The barrel, which falls like a piece and rocks when it is hit.</summary>
public sealed class Dice : ObstacleBlock
{
    protected override string HitTrigger => "Dice";
}
