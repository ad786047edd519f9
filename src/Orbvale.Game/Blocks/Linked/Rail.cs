namespace Orbvale.Game;

/// <summary>One cell's piece of conveyor. It lies under the cell's blocks and is not one of them.</summary>
public sealed class Rail(Image railRenderer) : Component, ILink<Rail>
{
    public GameTile Tile { get; private set; } = null!;

    public RailOnMatrix RailProperty { get; private set; }

    public Vector2Int Matrix => RailProperty.matrix;

    public Flow Flow => Flow.Of((EOneWay)RailProperty.property.railKind);

    public Rail? Previous { get; set; }

    public Rail? Next { get; set; }

    public void Setting(GameTile tile, RailOnMatrix railOnMatrix)
    {
        (Tile, RailProperty) = (tile, railOnMatrix);
        if (Flow.To != EDirection.NONE)
            railRenderer.Sprite = SpriteContainer.GetSpriteOrNull(EID.RAIL, EColor.NONE, railOnMatrix.property.railKind);
    }

    public void SetHighlight(bool value) => BoardPiece.Layer(Node, BoardPiece.RailOrder, value);
}
