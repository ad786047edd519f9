namespace Orbvale.Engine;

/// <summary>
/// A control without a look that keeps the pointer from what lies behind. On a node without a size it covers everything.
/// </summary>
public sealed class Blocker : Collider
{
    public override bool IsControl => true;

    public override Rect Area => Node.Size == Vector2.Zero ? Rect.Around(Vector2.Zero, new Vector2(1e5f)) : Node.Rect;
}
