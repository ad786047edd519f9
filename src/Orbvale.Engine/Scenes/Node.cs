namespace Orbvale.Engine;

/// <summary>An object of the scene: a place in the hierarchy, a transform and a list of components.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    /// <summary>Makes an active node, as the last child of the parent or at the top of the scene.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        World = parent?.World ?? World.Current;
        Parent = parent;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }

    public World World { get; }

    public Node? Parent { get; private set; }

    /// <summary>
    /// In sibling order, which is also drawing order. A child that is being destroyed stays until the frame ends.
    /// </summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself, below active parents.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this top-level node stays when another scene is loaded.</summary>
    public bool KeepAcrossLoads { get; set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>Held still by the world's <see cref="World.Foreground"/>.</summary>
    internal bool IsSuspended => World.Foreground is { } foreground && this != foreground && (Parent?.IsSuspended ?? true);

    private List<Node> Siblings => Parent?.children ?? World.Scenes.RootList;

    /// <summary>Adds the component, whose creation hook runs at once, and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes a new last child.</summary>
    public Node Child(string name, Vector2 position = default, Vector2 size = default) =>
        new(name, this) { Position = position, Size = size };

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Makes this the last child of the parent, keeping its local transform.</summary>
    public void SetParent(Node? parent)
    {
        if (IsDestroyed)
            return;

        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        RefreshActive();
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Removes the node and all below it at the end of this frame, or of the frame in which the delay ends.</summary>
    public void Destroy(float delay = 0) => World.Scenes.QueueDestruction(this, delay);

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component)
    {
        component.Kill();
        components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        ActiveInHierarchy = false;
        for (int i = 0; i < components.Count; i++)
            components[i].Kill();
        while (children.Count > 0)
            children[^1].DestroyNow();
        Siblings.Remove(this);
    }

    private void RefreshActive()
    {
        bool active = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        for (int i = 0; i < components.Count; i++)
        {
            if (!active)
                components[i].StopAllRoutines();
            components[i].RefreshRunning();
        }

        for (int i = 0; i < children.Count; i++)
            children[i].RefreshActive();
    }
}
