namespace Orbvale.Game;

/// <summary>Raises an object of several pictures above the dimmer, keeping their order among themselves.</summary>
public sealed class Highlight : Component
{
    private readonly List<(Node Node, int? Order, MaskMode? Masking)> correctList = [];

    public List<Graphic> targetRenderers { get; init; } = [];
    public EDepth depth { get; init; } = EDepth.NORMAL;

    /// <summary>Records, once, how the pictures are drawn when they are not raised.</summary>
    public void Init()
    {
        if (correctList.Count == 0)
            correctList.AddRange(targetRenderers.Select(shown => (shown.Node, shown.Node.SortingOrder, shown.Node.Masking)));
    }

    public void SetHighlight(bool value)
    {
        Init();
        foreach (var (node, order, masking) in correctList)
        {
            node.SortingOrder = value ? (int)depth + (order ?? 0) + GameBlock.HighlightOrder : order;
            node.Masking = value ? MaskMode.None : masking;
        }
    }
}
