namespace Orbvale.Game;

/// <summary>One goal of a stage. Compared by identity.</summary>
public sealed class MissionKind(EID id, EColor color, int count)
{
    public EID ID = id;
    public EColor color = color;

    /// <summary>How many are still to collect; the goal is met at 0.</summary>
    public int count = count;

    public override string ToString() => $"{count} x {ID} {color}";
}
