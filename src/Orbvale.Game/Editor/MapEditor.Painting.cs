namespace Orbvale.Game;

// What the pointer paints, and what that does to a cell.
public sealed partial class MapEditor
{
    /// <summary>The rail kind that takes every rail off a cell.</summary>
    public const int RailEraser = 0;

    private EDirection dropDirection = EDirection.DOWN;
    private ETileKind tileKind;
    private StageObject brush = new(Vector2Int.Zero, EID.NONE);

    public EEditorMode Mode { get; private set; }

    /// <summary>The chosen kind of object; NONE while cells or gravity are painted.</summary>
    public EID PreID => Mode == EEditorMode.OBJECT ? brush.ID : EID.NONE;

    /// <summary>The rail to paint, while a rail is chosen.</summary>
    public RailProperty? PreRailProperty { get; private set; }

    /// <summary>Whether a press that began on the view is still held.</summary>
    public bool IsMouseDown { get; set; }

    /// <summary>Chooses an object. For a wall the colour stands for the side, numbered like <see cref="EDirection"/>.</summary>
    public void SetObjectMode(EID id, EColor color, int hp, int etc)
    {
        brush = new StageObject(Vector2Int.Zero, id, color, hp, etc);
        SetMode(EEditorMode.OBJECT);
    }

    public void SetRailProperty(RailProperty property)
    {
        brush = new StageObject(Vector2Int.Zero, EID.RAIL);
        SetMode(EEditorMode.OBJECT, property);
    }

    public void SetGravityMode(EDirection direction)
    {
        dropDirection = direction;
        SetMode(EEditorMode.GRAVITY);
    }

    public void ChangeTileKind(ETileKind kind)
    {
        tileKind = kind;
        SetMode(EEditorMode.TILE);
    }

    public void TileMouseDown(Vector2Int cell)
    {
        IsMouseDown = true;
        if (IsBigMode)
            TouchBigObject(cell);
        TileMouseEnter(cell);
    }

    /// <summary>A drag paints each cell as it enters it. Large objects are only previewed; they take a press.</summary>
    public void TileMouseEnter(Vector2Int cell)
    {
        if (IsBigMode)
            View.ShowGreenRedTile(FootprintOf(BrushAt(cell)).Where(IsOnView), CanPlaceAt(cell));
        else if (IsMouseDown && TryPaint(tileDictionary[cell]))
            EndEdit();
    }

    private StageObject BrushAt(Vector2Int cell) => brush with { Cell = cell };

    private void SetMode(EEditorMode mode, RailProperty? rail = null)
    {
        (Mode, PreRailProperty) = (mode, rail);
        View.ClearGreenRedTile();
        View.Redraw();
    }

    private void EndEdit()
    {
        ModifySpecialMission();
        View.Redraw();
    }

    private bool TryPaint(EditTile tile)
    {
        switch (Mode)
        {
            case EEditorMode.GRAVITY:
                tile.DropDirection = dropDirection;
                return true;
            case EEditorMode.TILE:
                tile.TileKind = tileKind;
                if (tileKind == ETileKind.VOID)
                    Erase(tile);
                return true;
            case EEditorMode.OBJECT when tile.IsField && PreID != EID.NONE:
                PaintObject(tile);
                return true;
            default:
                return false;
        }
    }

    private void PaintObject(EditTile tile)
    {
        if (PreRailProperty is { } rail)
            TouchRail(tile, rail);
        else if (PreID == EID.BARRICADE)
            TouchBarricade(tile.Matrix, (EDirection)brush.Color);
        else if (IsTunnelEnd(brush))
            TouchTunnel(tile.Matrix, isEntrance: PreID == EID.TUNNEL_ENTRANCE);
        else if (PreID == EID.CONNECTION)
            TouchConnection(tile.Matrix);
        else
            InputObject(tile, DepthOf(PreID));
    }

    /// <summary>Replaces what is on the layer or, if that is of the same kind and hit points, only takes it off.</summary>
    private void InputObject(EditTile tile, EDepth depth)
    {
        if (depth == EDepth.FLOOR ? railOnMatrices.Exists(rail => rail.matrix == tile.Matrix) : IsBigObject(tile.Matrix, depth))
            return;

        if (tile.PopBlockOrNull(depth) is not { } old || old.ID != brush.ID || old.HP != brush.HP)
            tile.InputBlock(depth, brush.ToBlockInfo());
    }

    /// <summary>Walls, and large objects over the cell, stay.</summary>
    private void Erase(EditTile tile)
    {
        tile.Clear();
        RemoveTunnelInfo(tile.Matrix, isEntrance: true);
        RemoveTunnelInfo(tile.Matrix, isEntrance: false);
        railOnMatrices.RemoveAll(rail => rail.matrix == tile.Matrix);
        connections.RemoveAll(link => link.matrix == tile.Matrix);
    }
}
