namespace Orbvale.Game;

/// <summary>The rainbow box: an orb behind eight gates, each opened from its own side. Freed, it clears the window.</summary>
public sealed class SideDirectionBigObject : SideObject
{
    public override EID ID => EID.BIG_SIDE_DIRECTION;

    public override void SidePop(EColor color, EDirection direction, Vector2Int matrix) =>
        BreakGates(matrix, gate => gate.Direction == direction);

    public override void BombPop(Vector2Int matrix) => BreakGates(matrix, _ => true);

    private void BreakGates(Vector2Int cell, Predicate<BigObjectSub> isHit)
    {
        var gates = Array.FindAll(SubParts, gate => !gate.Damaged && gate.Matrix == cell - LeftTopPosition && isHit(gate));
        if (gates.Length == 0)
            return;

        Array.ForEach(gates, gate => gate.Break());
        Sfx.Box.Play();
        Animator.SetTrigger(PartsLeft > 0 ? "Damage" : "Open");
        if (PartsLeft == 0)
            BlockManager.Instance.AddRainbowBox(this);
    }
}
