namespace Orbvale.Engine;

/// <summary>A named recipe for a node. It holds no state, so one static template serves every world.</summary>
/// <param name="name">The name of every copy.</param>
/// <param name="build">Fills a new, empty node.</param>
public sealed class Template(string name, Action<Node> build)
{
    public string Name { get; } = name;

    /// <summary>Makes an active copy, as the last child of the parent or at the top of the scene.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = new Node(Name, parent);
        build(node);
        return node;
    }

    /// <summary>Makes a copy at a point of the world.</summary>
    public Node InstantiateAt(Vector2 worldPosition, Node? parent = null)
    {
        var node = new Node(Name, parent) { WorldPosition = worldPosition };
        build(node);
        return node;
    }

    public override string ToString() => Name;
}
