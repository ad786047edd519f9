namespace Orbvale.Game;

/// <summary>Which of the nine sub-maps are played and in what order, and which one is on view.</summary>
public sealed class EditorMultiMapController
{
    private static readonly Vector2 Pitch = new(151, 114);

    private readonly MapEditor editor;
    private readonly List<EditorMultiMapStatus> _MultiMapStatuses = [];
    private readonly InputField viewedColumn;
    private readonly InputField viewedRow;

    public EditorMultiMapController(MapEditor editor, Node panel)
    {
        this.editor = editor;
        for (int i = 0; i < MapEditor.SubMapsAcross * MapEditor.SubMapsAcross; i++)
        {
            var (row, column) = Math.DivRem(i, MapEditor.SubMapsAcross);
            var node = panel.Child("Sub-map", Pitch * new Vector2(column - 1, 1 - row));
            _MultiMapStatuses.Add(new EditorMultiMapStatus(this, node, new SubMapCode(column, row)));
        }

        panel.Heading("On view: column", -204);
        (viewedColumn = panel.Field("Column", -10, -204, 58, 48, 1)).EditEnded += editor.ChangePreX;
        panel.Text("row", EditorKit.Small, 60, -204, 60, 32);
        (viewedRow = panel.Field("Row", 120, -204, 58, 48, 1)).EditEnded += editor.ChangePreY;
        panel.Slim();
    }

    private IEnumerable<EditorMultiMapStatus> Active => _MultiMapStatuses.Where(entry => entry.IsActive);

    /// <summary>The sub-maps in their order of play; those with the same number go row by row.</summary>
    public List<SubMapCode> GetMultiMapList() => [.. Active.OrderBy(entry => entry.IsOrder).Select(entry => entry.IsMatrix)];

    public void SetMultiMapSetting(SubMapCode subMap, int order) =>
        _MultiMapStatuses.Find(entry => entry.IsMatrix == subMap)?.SetMultiMapStatus(order);

    /// <summary>Only while a record is read, which then switches its own sub-maps on.</summary>
    public void SwitchAllOff() => _MultiMapStatuses.ForEach(entry => entry.SetMultiMapStatus(null));

    public void MarkViewed(SubMapCode subMap)
    {
        _MultiMapStatuses.ForEach(entry => entry.MarkViewed(entry.IsMatrix == subMap));
        viewedColumn.Show(subMap.Column);
        viewedRow.Show(subMap.Row);
    }

    internal void CameraMoveMultiMap(SubMapCode subMap) => editor.ChangePreMap(subMap);

    /// <summary>Puts a sub-map into play with the smallest free number, or takes it out unless it is the last.</summary>
    internal void ToggleChange(EditorMultiMapStatus entry)
    {
        if (!entry.IsActive)
        {
            entry.SetMultiMapStatus(GetMultiMapOrder());
            editor.OnSubMapsChanged();
        }
        else if (Active.Count() > 1)
        {
            entry.SetMultiMapStatus(null);
            editor.ClearMultiMap(entry.IsMatrix);
        }
        else
        {
            entry.SetMultiMapStatus(entry.IsOrder);
            editor.editorToggleManager.ShowHint("The last sub-map stays in play.");
        }
    }

    internal void CheckSameOrder()
    {
        foreach (var entry in Active)
            entry.MarkClash(Active.Count(other => other.IsOrder == entry.IsOrder) > 1);
    }

    private int GetMultiMapOrder() =>
        Enumerable.InfiniteSequence(1, 1).First(order => Active.All(other => other.IsOrder != order));
}
