/*
 * Turns the editor's model into nodes for the sub-map on view. Redraw keeps the cell tiles but
 * throws away everything under the objects group and builds it anew, so it has to be called after
 * a change to the model. Each drawn thing gets a marker at its cell, whose sorting order comes
 * from its depth, not from the order of drawing. The footprint squares live in a group of their
 * own, outside Redraw, and are shown and cleared separately.
 */
namespace Orbvale.Game;

/// <summary>Draws the sub-map on view from the editor's model.</summary>
public sealed class EditView
{
    public const float CellSize = 94;

    /// <summary>The drawing order of what the chosen brush lifts above all objects.</summary>
    public const int RaisedOrder = (int)EDepth.SPECIAL + 10;

    /// <summary>
    /// Numbers lie above whatever the brush raises; the footprint and the notice come one and two
    /// steps higher still.
    /// </summary>
    private const int NumberOrder = RaisedOrder + 10;
    /// <summary>
    /// The index of the centre cell, which lies at the node's origin.
    /// </summary>
    private const int Middle = SubMapCode.Side / 2;

    private static readonly TextStyle NumberStyle = TextStyles.Light(24);
    private static readonly Color greenColor = Color.Hex(0x45C93B, 0.55f);
    private static readonly Color redColor = Color.Hex(0xF5384A, 0.55f);

    private readonly MapEditor editor;
    private readonly List<EditImageTile> editImageTiles;
    private readonly Node objects;
    private readonly Node greenRedSprites;
    private readonly Node notInPlay;

    public EditView(MapEditor editor, Node node)
    {
        (this.editor, Node) = (editor, node);
        node.Picture("ui/panel_dark", 0, 0, SubMapCode.Side * CellSize + 36);
        // The cells of the default sub-map serve as offsets within the view. PositionOf subtracts
        // the corner of editor.preMap, so that must still be the default sub-map here, or the
        // tiles would be laid out beside the view.
        editImageTiles =
        [
            .. MapEditor.CellsOf(default)
                .Select(at => node.Child("Cell", PositionOf(at), new Vector2(CellSize)).Add(new EditImageTile(editor, at))),
        ];
        objects = node.Group("Objects");
        greenRedSprites = node.Group("Footprint");
        greenRedSprites.SortingOrder = NumberOrder + 1;
        notInPlay = node.Picture("ui/pill", 0, 0, 760, 76).Node;
        notInPlay.Text("This sub-map is not in play. Switch it on at the right.", TextStyles.Light(26), 0, 0, 700, 50);
        notInPlay.SortingOrder = NumberOrder + 2;
    }

    public Node Node { get; }

    /// <summary>The turn of a tablet's picture for its extra value.</summary>
    public static float TabletAngle(int rotation) => rotation switch { 0 => 180, 1 => 90, 2 => 270, _ => 0 };

    /// <summary>Draws the two halves of a rope through a cell.</summary>
    public static void DrawRope(Node parent, EOneWay way, float size)
    {
        var (from, to) = Flow.Of(way);
        // Without a way out there is neither rope nor arrow.
        if (to == EDirection.NONE)
            return;

        foreach (var side in (EDirection[])[from, to])
            parent.Picture($"parts/rope_{side.FileName()}", 0, 0, size);
        float reach = size * 0.36f;
        // Grid steps count y downwards and nodes upwards, hence the minus. The arrow sits toward
        // the side where the rope leaves.
        parent.Picture("board/relic_arrow", to.Step().X * reach, -to.Step().Y * reach, reach).Node.Rotation = to.Angle();
    }

    /// <summary>Where a cell of the sub-map on view lies in the world.</summary>
    public Vector2 WorldPositionOf(Vector2Int cell) => Node.LocalToWorld(PositionOf(cell));

    public void Redraw()
    {
        // The notice only covers a strip: a sub-map out of play is still drawn.
        notInPlay.SetActive(!editor.Settings.SubMaps.GetMultiMapList().Contains(editor.preMap));
        objects.DiscardChildren();
        foreach (var tile in editImageTiles)
        {
            tile.ApplyImage();
            foreach (var item in editor.tileDictionary[tile.Matrix].Objects)
                DrawObject(item);
        }

        // These lists span the whole grid, unlike the objects held by each cell, so they are
        // filtered by the sub-map on view.
        editor.bigObjects.FindAll(item => editor.IsOnView(item.Cell)).ForEach(DrawBigObject);
        editor.railOnMatrices.FindAll(rail => editor.IsOnView(rail.matrix)).ForEach(DrawRail);
        editor.connections.FindAll(link => editor.IsOnView(link.matrix)).ForEach(DrawConnection);
        DrawWalls(editor.barricadesHorizontal, EDirection.UP);
        DrawWalls(editor.barricadesVertical, EDirection.LEFT);
        foreach (var (number, entrance) in editor.tunnelEntrances.Index())
        {
            // Both ends carry the number of the entrance in the list, from 0, which shows the
            // pairs.
            DrawTunnelEnd(entrance, "board/tunnel_entrance", 0, number);
            DrawTunnelEnd(entrance.OppenentTunnel, "board/tunnel_exit", 180, number);
        }
    }

    /// <summary>Shows where a large object would go, and whether it may.</summary>
    public void ShowGreenRedTile(IEnumerable<Vector2Int> cells, bool isGreen)
    {
        // Without this, the squares of the last footprint would stay beneath the new ones.
        ClearGreenRedTile();
        foreach (var cell in cells)
        {
            greenRedSprites.Child("Square", PositionOf(cell), new Vector2(CellSize - 4))
                .Add(new Box { Color = isGreen ? greenColor : redColor, CornerRadius = 12 });
        }
    }

    public void ClearGreenRedTile() => greenRedSprites.DiscardChildren();

    private Vector2 PositionOf(Vector2Int cell)
    {
        // With LeftTop at (9, 0), cell (10, 2) has place (1, 2) and lies at (-3, 2) * 94 = (-282,
        // 188).
        var place = cell - editor.preMap.LeftTop;
        return new Vector2(place.X - Middle, Middle - place.Y) * CellSize;
    }

    /// <summary>
    /// Puts the marker under objects, which is what lets the next Redraw remove it.
    /// </summary>
    private Node Marker(Vector2Int cell, EDepth depth)
    {
        var marker = objects.Child("Marker", PositionOf(cell));
        marker.SortingOrder = (int)depth;
        return marker;
    }

    private static Image Draw(Node marker, EID id, EColor color, int hp)
    {
        var image = marker.Picture(null, 0, 0, CellSize);
        image.Sprite = SpriteContainer.GetSpriteOrNull(id, color, hp);
        return image;
    }

    /// <summary>
    /// Sets the sorting order on the label itself, so that a number stays readable above a raised
    /// tablet.
    /// </summary>
    private static void Write(Node marker, object text, float x, float y) =>
        marker.Text(text.ToString()!, NumberStyle, x, y, 44, 36).Node.SortingOrder = NumberOrder;

    private void DrawObject(StageObject item)
    {
        var marker = Marker(item.Cell, MapEditor.DepthOf(item.ID));
        var image = Draw(marker, item.ID, item.Color, item.HP);

        // These two lie above everything, and would hide the cell.
        if (item.ID is EID.TARGET_RELIC or EID.SPECIAL_TILE)
            (image.Node.Y, image.Node.Size) = (item.ID == EID.TARGET_RELIC ? -30 : 26, new Vector2(CellSize * 0.55f));
        else if (item.ID is EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA)
            Write(marker, item.ETC, 0, -4);
        else if (item.Color == EColor.NONE && PaletteCatalogue.CanBeRandom(item.ID))
            Write(marker, "?", 0, 0);
    }

    private void DrawBigObject(StageObject item)
    {
        var marker = Marker(item.Cell, MapEditor.DepthOf(item.ID));
        // Cell is the top left cell of the footprint, so the marker moves to its middle: a size of
        // 2 by 3 shifts it by (47, -94).
        marker.Position += new Vector2(item.Size.X - 1, 1 - item.Size.Y) * CellSize / 2;
        bool isTablet = item.ID == EID.TABLET;
        // A tablet's HP holds its kind, counted from 0, while its pictures count from 1.
        var picture = Draw(marker, item.ID, item.Color, isTablet ? item.HP + 1 : 1).Node;
        // The footprint is asked for without the turn in ETC, because the picture is rotated as a
        // whole below.
        picture.Size = Footprints.Of(item.ID, item.HP).ToVector2() * CellSize;

        if (item.ID == EID.GEAR)
            Draw(marker, EID.GEAR_CORE, EColor.NONE, item.IsClockwise ? 1 : 2);
        if (isTablet)
            picture.Rotation = TabletAngle(item.ETC);
        // Lifts tablets above the objects lying on them while the tablet brush is chosen.
        if (isTablet && editor.PreID == EID.TABLET)
            marker.SortingOrder = RaisedOrder;
    }

    private void DrawRail(RailOnMatrix rail)
    {
        int order = rail.property.order;
        var marker = Marker(rail.matrix, EDepth.FLOOR);
        var belt = Draw(marker, EID.RAIL, EColor.NONE, rail.property.railKind);
        // A blend of 60 percent tells the tracks apart and leaves the belt's drawing visible.
        belt.Color = Color.Lerp(Color.White, EditorKit.OrderColor(order), 0.6f);
        // With a rail brush, other tracks fade to half; with none chosen, all stay opaque.
        marker.Alpha = editor.PreRailProperty is { } chosen && chosen.order != order ? 0.5f : 1;
        Write(marker, order, -32, 30);
    }

    private void DrawConnection(ConnectionOnMatrix link)
    {
        var marker = Marker(link.matrix, EDepth.NORMAL);
        Draw(marker, EID.CONNECTION, EColor.NONE, link.property.hp).Node.SortingOrder = (int)EDepth.NORMAL - 1;
        DrawRope(marker, link.property.direction, CellSize);
        // Ropes go one step below the link's picture. They are found by node name, which begins
        // with the picture's path, so renaming those pictures would break this; the arrow does not
        // match and stays where it is.
        foreach (var rope in marker.Children.Where(child => child.Name.StartsWith("parts/")))
            rope.SortingOrder = (int)EDepth.NORMAL - 2;
        Write(marker, link.property.order, 32, 30);
    }

    /// <summary>A wall on the rim of the view shows from both sub-maps that it parts.</summary>
    private void DrawWalls(List<Vector2Int> walls, EDirection side)
    {
        // A wall belongs to one cell but also borders the next. A horizontal wall at (4, 9) shows
        // in the sub-map of row 9, and in the one above because (4, 8) is on view there.
        foreach (var cell in walls.Where(cell => editor.IsOnView(cell) || editor.IsOnView(cell + side.Step())))
        {
            var marker = Marker(cell, EDepth.BARRICADE);
            // The picture is placed at the lower edge, and the marker's turn carries it to the
            // wall's side.
            marker.Rotation = side.Angle();
            marker.Picture("board/wall", 0, -CellSize / 2, CellSize);
        }
    }

    private void DrawTunnelEnd(Tunnel? end, string picture, float turn, int number)
    {
        // The end is null for an entrance that has no exit.
        if (end == null || !editor.IsOnView(end.Matrix))
            return;

        var marker = Marker(end.Matrix, EDepth.BARRICADE);
        // The mouth follows the cell's gravity; the half turn puts an exit on the opposite side
        // from an entrance.
        marker.Rotation = editor.tileDictionary[end.Matrix].DropDirection.Angle() + turn;
        var mouth = marker.Picture(picture, 0, -CellSize * 0.36f, CellSize).Node;
        var label = mouth.Group("Number");
        // Cancels the marker's turn, so that the number stands upright.
        label.Rotation = -marker.Rotation;
        Write(label, number, 0, 0);
    }
}
