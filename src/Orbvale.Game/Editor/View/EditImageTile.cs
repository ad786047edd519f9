/*
 * Stands at a fixed place of the view and looks up its cell through Matrix, so the same tile
 * serves whichever sub-map is on view. ApplyImage must run again after the sub-map, the cell or
 * the editor's mode changes. Pointer events read Matrix when they happen, and so reach the cell
 * shown at that moment.
 */
namespace Orbvale.Game;

/// <summary>One of the 81 places of the view. It shows a cell's kind and gravity, and hands the pointer to the editor.</summary>
public sealed class EditImageTile(MapEditor editor, Vector2Int place) : Collider
{
    private Image tileImage = null!;
    private Image gravityRenderer = null!;

    /// <summary>The cell of the grid that is shown here.</summary>
    public Vector2Int Matrix => editor.preMap.LeftTop + place;

    public void ApplyImage()
    {
        var tile = editor.tileDictionary[Matrix];
        tileImage.Sprite = SpriteContainer.GetSpriteOrNull(ExceptionList.IDTILE, EColor.NONE, (int)tile.TileKind + 1);

        bool isArrow = tile.TileKind is ETileKind.START or ETileKind.END;
        // The pictures of START and END turn with gravity themselves, so these cells need no small
        // arrow.
        tileImage.Node.Rotation = isArrow ? tile.DropDirection.Angle() : 0;

        bool isRaised = editor.Mode == EEditorMode.GRAVITY;
        var arrow = gravityRenderer.Node;
        gravityRenderer.Sprite =
            SpriteContainer.GetSpriteOrNull(ExceptionList.IDGRAVITY, EColor.NONE, (int)tile.DropDirection + 1);
        // Directions past DOWN have no arrow. The gravity brush shows arrows even on void, start
        // and end cells, large and opaque; otherwise they are small and faint.
        arrow.SetActive(tile.DropDirection <= EDirection.DOWN && (isRaised || !(isArrow || tile.TileKind == ETileKind.VOID)));
        (arrow.SortingOrder, arrow.Alpha) = isRaised ? (EditView.RaisedOrder, 1) : (1, 0.55f);
        // Node y points up, so the negative y puts the small arrow in the lower right corner.
        arrow.Position = isRaised ? Vector2.Zero : Node.Size * new Vector2(0.32f, -0.32f);
        arrow.Size = Node.Size * (isRaised ? 0.6f : 0.3f);
    }

    protected override void Awake()
    {
        tileImage = Node.Picture(null, 0, 0, EditView.CellSize);
        gravityRenderer = Node.Picture(null, 0, 0, 0);

        Pressed += () => editor.TileMouseDown(Matrix);
        Entered += () => editor.TileMouseEnter(Matrix);
        Released += () => editor.IsMouseDown = false;
        // Removes the footprint that was drawn for this cell once the pointer leaves it.
        Exited += () => editor.View.ClearGreenRedTile();
    }
}
