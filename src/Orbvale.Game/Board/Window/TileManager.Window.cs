namespace Orbvale.Game;

public sealed partial class TileManager
{
    private const float PanSeconds = 1;

    /// <summary>The camera looks this far above the window's centre, to leave room for the goals.</summary>
    public const float CameraLift = 1.3f;

    private static readonly Vector2Int WindowCentre = new(SubMapCode.Side / 2, SubMapCode.Side / 2);

    /// <summary>The sub-maps in the order they are played.</summary>
    public int[] multimapOrder = [];

    /// <summary>The place of the current sub-map in <see cref="multimapOrder"/>.</summary>
    public int preMapNumber;

    /// <summary>The left-top cell of the window: the nine by nine cells in which all play happens.</summary>
    public Vector2Int preViewMap_leftTopTile_matrix;

    /// <summary>False while the camera shows the player round a board of several sub-maps.</summary>
    public bool IsMultiCameraWorkEnd { get; private set; } = true;

    public bool HasNextMap => preMapNumber + 1 < multimapOrder.Length;

    public bool IsMultiMap() => multimapOrder.Length > 1;

    public bool IsPreViewTile(GameTile tile) => IsInWindow(tile.Matrix);

    public bool IsInWindow(Vector2Int matrix) =>
        matrix - preViewMap_leftTopTile_matrix is { X: >= 0 and < SubMapCode.Side, Y: >= 0 and < SubMapCode.Side };

    /// <summary>The number of cells of a kind in the window.</summary>
    public int GetPreViewTile(ETileKind tileKind) => Tiles.Count(cell => cell.TileKind == tileKind && IsPreViewTile(cell));

    public bool IsTabletInPreViewTile() => tablets.Exists(tablet => IsInWindow(tablet.LeftTopPosition));

    public bool IsBigObjInPreViewTile(EID bigID) =>
        bigObjectDictionary.Keys.Any(big => big.ID == bigID && IsInWindow(big.LeftTopPosition));

    /// <summary>Moves the window on to the next sub-map, if there is one.</summary>
    public void GoNextMap()
    {
        if (HasNextMap)
            MoveWindow(SubMapAt(++preMapNumber).LeftTop);
    }

    /// <summary>Pans to the window. The cascade starts again when the camera has arrived.</summary>
    public void SetCameraPosition() => mainCamera.Move(CameraPoint(preViewMap_leftTopTile_matrix), PanSeconds);

    /// <summary>Pans over all sub-maps, from the last to the first.</summary>
    public void StartMultiCameraWork() => StartRoutine(IntroPan());

    private IEnumerator<Wait> IntroPan()
    {
        IsMultiCameraWorkEnd = false;
        mainCamera.SetPosition(PositionOf(SubMapAt(^1).LeftTop + WindowCentre + EDirection.DOWN.Step()));
        for (int i = multimapOrder.Length - 1; i >= 0; i--)
        {
            mainCamera.Move(CameraPoint(SubMapAt(i).LeftTop), PanSeconds);
            yield return Wait.Until(static () => !CameraWork.IsMoving);
        }

        IsMultiCameraWorkEnd = true;
    }

    private void MoveWindow(Vector2Int corner)
    {
        preViewMap_leftTopTile_matrix = corner;
        SetCameraPosition();
    }

    private SubMapCode SubMapAt(Index index) => SubMapCode.Decode(multimapOrder[index]);

    private Vector2 CameraPoint(Vector2Int corner) => PositionOf(corner + WindowCentre) + new Vector2(0, CameraLift);
}
