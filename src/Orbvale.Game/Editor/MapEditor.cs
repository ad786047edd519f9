namespace Orbvale.Game;

/// <summary>
/// The stage being edited: a grid of three by three sub-maps, and lists of all that is not held by one cell. Every edit
/// changes this model, and the view is then drawn from it afresh.
/// </summary>
public sealed partial class MapEditor : Singleton<MapEditor>
{
    public const int SubMapsAcross = 3;

    private static readonly MapSizeCode Grid = new(SubMapsAcross, SubMapsAcross);

    /// <summary>Every cell, row by row.</summary>
    public readonly Dictionary<Vector2Int, EditTile> tileDictionary =
        Grid.Cells().ToDictionary(cell => cell, cell => new EditTile(cell));

    /// <summary>The objects that cover several cells, and all tablets.</summary>
    public readonly List<StageObject> bigObjects = [];

    /// <summary>The cells with a wall on their top edge.</summary>
    public readonly List<Vector2Int> barricadesHorizontal = [];

    /// <summary>The cells with a wall on their left edge.</summary>
    public readonly List<Vector2Int> barricadesVertical = [];

    public readonly List<Tunnel> tunnelEntrances = [];
    public readonly List<Tunnel> tunnelExits = [];
    public readonly List<RailOnMatrix> railOnMatrices = [];
    public readonly List<ConnectionOnMatrix> connections = [];

    public EditorUI editorUI { get; set; } = null!;

    public EditorToggleManager editorToggleManager { get; set; } = null!;

    public StageSettings Settings { get; set; } = null!;

    public EditView View { get; set; } = null!;

    /// <summary>The sub-map on view.</summary>
    public SubMapCode preMap { get; private set; }

    /// <summary>The board is the smallest rectangle, from the grid's corner, that holds every sub-map in play.</summary>
    public MapSizeCode mapSize
    {
        get
        {
            var subMaps = Settings.SubMaps.GetMultiMapList();
            return new MapSizeCode(subMaps.Max(subMap => subMap.Column) + 1, subMaps.Max(subMap => subMap.Row) + 1);
        }
    }

    public static IEnumerable<Vector2Int> CellsOf(SubMapCode subMap) =>
        new MapSizeCode(1, 1).Cells().Select(cell => cell + subMap.LeftTop);

    /// <summary>The layer that a kind is painted on.</summary>
    public static EDepth DepthOf(EID id) => DataContainer.Instance.GetObstacleDataOrNULL(id)?.depth ?? EDepth.NORMAL;

    public void Init()
    {
        StageManager.Instance.IsEditorMode = true;
        MapSetting(isBaseData: false);
    }

    public bool IsOnView(Vector2Int cell) => new MapSizeCode(1, 1).Contains(cell - preMap.LeftTop);

    /// <summary>Brings another sub-map into view. One that is not on the grid is refused.</summary>
    public void ChangePreMap(SubMapCode subMap)
    {
        if (Grid.Contains(subMap.LeftTop))
            preMap = subMap;
        SetPreMap();
    }

    public void ChangePreX(string text) =>
        ChangePreMap(int.TryParse(text, out int column) ? preMap with { Column = column } : preMap);

    public void ChangePreY(string text) => ChangePreMap(int.TryParse(text, out int row) ? preMap with { Row = row } : preMap);

    /// <summary>Makes the cells of a sub-map void. What is not held by a cell stays.</summary>
    public void ClearMultiMap(SubMapCode subMap)
    {
        foreach (var cell in CellsOf(subMap))
            tileDictionary[cell] = new EditTile(cell);
        OnSubMapsChanged();
    }

    /// <summary>The goals that are counted for the designer follow the board as it grows or shrinks.</summary>
    public void OnSubMapsChanged()
    {
        ModifySpecialMission();
        SetPreMap();
    }

    /// <summary>Draws the sub-map on view.</summary>
    public void SetPreMap()
    {
        View.Redraw();
        Settings.SubMaps.MarkViewed(preMap);
    }

    /// <summary>Empties the model, so that a record read into it, the base map too, is all that it holds.</summary>
    private void HardClear()
    {
        foreach (var cell in tileDictionary.Keys)
            tileDictionary[cell] = new EditTile(cell);
        bigObjects.Clear();
        barricadesHorizontal.Clear();
        barricadesVertical.Clear();
        tunnelEntrances.Clear();
        tunnelExits.Clear();
        railOnMatrices.Clear();
        connections.Clear();
    }
}
