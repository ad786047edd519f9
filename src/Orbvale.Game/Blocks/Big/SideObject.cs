namespace Orbvale.Game;

/// <summary>An object of two by two cells that is worn down part by part.</summary>
public abstract class SideObject : BigObject
{
    public required BigObjectSub[] SubParts { get; init; }

    public required Animator Animator { get; init; }

    public int PartsLeft => SubParts.Count(static part => !part.Damaged);

    public override void SetHighlight(bool value) => BoardPiece.Layer(Node, BoardPiece.BigObjectOrder, value);
}
