/*
 * Ties a switch, an order field and a view button to one sub-map, and passes their events to the
 * controller. A click on the switch only asks: ToggleChange decides, and answers through
 * SetMultiMapStatus, which brings switch, field and IsActive into line. Equal order numbers are
 * accepted and merely coloured.
 */
namespace Orbvale.Game;

/// <summary>One sub-map's entry: its switch, its place in the order of play, and the button that brings it into view.</summary>
internal sealed class EditorMultiMapStatus
{
    private readonly EditorMultiMapController controller;
    private readonly Toggle _isToggle;
    private readonly InputField _mField;
    private readonly Toggle viewButton;

    public EditorMultiMapStatus(EditorMultiMapController controller, Node node, SubMapCode subMap)
    {
        (this.controller, IsMatrix) = (controller, subMap);
        string name = $"{subMap.Column},{subMap.Row}";
        node.Picture("ui/panel_inset", 0, 0, 147, 110);

        _isToggle = node.Switch($"Sub-map {name}", -31, 24, false, _ => controller.ToggleChange(this));
        _isToggle.Node.Scale = new Vector2(0.58f);
        _mField = node.NumberField($"Order {name}", 38, 24, 1, 0, order =>
        {
            IsOrder = order;
            controller.CheckSameOrder();
        });
        _mField.Node.SetActive(false);

        viewButton = node.Card(
            $"View {name}", new Vector2(0, -26), new Vector2(132, 46), null, () => controller.CameraMoveMultiMap(subMap));
        viewButton.Face!.Text($"View {name}", EditorKit.Small, 0, 2, 116, 32);
    }

    public SubMapCode IsMatrix { get; }

    public bool IsActive { get; private set; }

    public int IsOrder { get; private set; }

    /// <summary>Switches the entry on with that number, or off for null.</summary>
    public void SetMultiMapStatus(int? order)
    {
        // Set before the field and the clash check, since the controller compares active entries
        // only.
        IsActive = order != null;
        // With a notification, this would call ToggleChange again and undo the change.
        _isToggle.SetWithoutNotify(IsActive);
        _mField.Node.SetActive(IsActive);
        _mField.Show(order ?? 0);
        // Switching off matters to the others too: if two entries had order 2 and one leaves, the
        // other turns white again.
        controller.CheckSameOrder();
    }

    public void MarkViewed(bool isViewed) => viewButton.SetWithoutNotify(isViewed);

    public void MarkClash(bool clashes) => _mField.Node.Require<Image>().Color = clashes ? Palette.Coral : Color.White;
}
