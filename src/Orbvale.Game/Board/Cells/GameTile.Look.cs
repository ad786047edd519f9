namespace Orbvale.Game;

public sealed partial class GameTile
{
    /// <summary>The four sides, each with the one that follows it counter-clockwise and the corner between them.</summary>
    private static readonly (EDirection Side, EDirection NextSide, EDirection Corner, float Turn)[] Quarters =
    [
        (EDirection.UP, EDirection.LEFT, EDirection.UP_LEFT, 0),
        (EDirection.LEFT, EDirection.DOWN, EDirection.DOWN_LEFT, 90),
        (EDirection.DOWN, EDirection.RIGHT, EDirection.DOWN_RIGHT, 180),
        (EDirection.RIGHT, EDirection.UP, EDirection.UP_RIGHT, 270),
    ];

    public Image Renderer { get; init; } = null!;

    public void ApplyImage()
    {
        Renderer.Sprite = TileManager.GetTileSpriteOrNull(TileKind, Matrix);
        Renderer.Node.Rotation = TileKind == ETileKind.LADDER && DropDirection is EDirection.LEFT or EDirection.RIGHT ? 90 : 0;
    }

    /// <summary>Draws this cell's share of the field's rim. Call it once, when the neighbours are known.</summary>
    public void LineSetting()
    {
        foreach (var (side, nextSide, corner, turn) in Quarters)
        {
            if (IsField && !IsFieldAt(side))
            {
                BoardTemplates.AddBorderEdge(Node, turn);
                if (!IsFieldAt(nextSide) && !IsFieldAt(corner))
                    BoardTemplates.AddOuterCorner(Node, turn);
            }
            else if (!IsField && IsFieldAt(side) && IsFieldAt(nextSide))
            {
                BoardTemplates.AddInnerCorner(Node, turn);
            }
        }
    }

    private bool IsFieldAt(EDirection direction) => GetConnectTileOrNull(direction) is { IsField: true };
}
