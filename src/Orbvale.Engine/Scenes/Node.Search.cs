namespace Orbvale.Engine;

public sealed partial class Node
{
    /// <summary>The first active node of the current world with that name, or null.</summary>
    public static Node? Find(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    /// <summary>The first component of that type on an active node of the current world, or null.</summary>
    public static T? Find<T>() where T : class =>
        ActiveNodes().Select(node => node.Get<T>()).FirstOrDefault(found => found != null);

    /// <summary>Every component of that type on the active nodes of the current world.</summary>
    public static List<T> FindAll<T>() where T : class => [.. ActiveNodes().SelectMany(node => node.components.OfType<T>())];

    /// <summary>The node's first component of that type, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !component.IsDestroyed)
                return found;
        }

        return null;
    }

    /// <summary>A component that the node's template is known to hold.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>The first component of that type on this node or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class =>
        SelfAndDescendants().Select(node => node.Get<T>()).FirstOrDefault(found => found != null);

    /// <summary>The nearest component of that type on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>This node and all below it, in hierarchy order.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    private static IEnumerable<Node> ActiveNodes() =>
        World.Current.Scenes.Roots.SelectMany(root => root.SelfAndDescendants()).Where(node => node.ActiveInHierarchy);
}
