namespace Orbvale.Game;

/// <summary>The hermit crab: out and red in one move, asleep and colourless in the next.</summary>
public sealed class TurnBox : ObstacleBlock
{
    public override void ActiveAbility()
    {
        if (Color is not (EColor.RED or EColor.NONE))
            return;

        Color = Color == EColor.RED ? EColor.NONE : EColor.RED;
        SetAnimTrigger("Turn");
    }
}
