namespace Orbvale.Engine;

/// <summary>Keeps its node's active children in centred rows, from the top of the node's rectangle.</summary>
public sealed class GridLayout : Component
{
    public required int Columns { get; init; }

    /// <summary>The distance from one child to the next, across and down.</summary>
    public required Vector2 CellSize { get; init; }

    /// <summary>Makes the node as tall as its rows, for the content of a scroll view.</summary>
    public bool FitsHeight { get; init; }

    /// <summary>Lays the children out now, without waiting for the end of the frame.</summary>
    public void Arrange()
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            count += Node.Children[i].ActiveSelf ? 1 : 0;
        if (FitsHeight)
            Node.Size = Node.Size with { Y = (count + Columns - 1) / Columns * CellSize.Y };

        var top = new Vector2(Node.Rect.Center.X, Node.Rect.Max.Y);
        for (int i = 0, place = 0; i < Node.Children.Count; i++)
        {
            if (!Node.Children[i].ActiveSelf)
                continue;

            var (row, column) = Math.DivRem(place++, Columns);
            int inRow = Math.Min(Columns, count - row * Columns);
            Node.Children[i].Position = top + CellSize * new Vector2(column - (inRow - 1) / 2f, -(row + 0.5f));
        }
    }

    protected override void LateUpdate() => Arrange();
}
