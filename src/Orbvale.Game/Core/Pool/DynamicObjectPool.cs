namespace Orbvale.Game;

/// <summary>Hands out the scene's cells, blocks and effects by template name, and keeps idle ones for reuse.</summary>
/// <param name="templates">Of two with the same name, the first counts.</param>
public sealed class DynamicObjectPool(IEnumerable<Template> templates) : Singleton<DynamicObjectPool>
{
    private const int DefaultBufferAmount = 3;

    /// <summary>Only these are ever asked for as idle copies, so only these are worth making in advance.</summary>
    private static readonly string[] Reused =
        ["bckNormal", "ChameleonBlock", "Particle_QuindleMove", "RemainMoveParticle", "ScoreText"];

    private readonly Dictionary<string, Shelf> shelves = [];

    /// <summary>Makes the advance copies.</summary>
    public void Init()
    {
        foreach (string name in Reused)
        {
            if (!shelves.TryGetValue(name, out var shelf))
                continue;

            // Made out of sight, so that no copy sounds or sparkles before it is asked for.
            shelf.Parent.SetActive(false);
            while (shelf.Idle.Count < DefaultBufferAmount)
                PoolObject(shelf.Template.Instantiate(shelf.Parent), onlyPooled: true);
            shelf.Parent.SetActive(true);
        }
    }

    /// <summary>An active copy, or null when there is no such template.</summary>
    /// <param name="objectType">The template's name.</param>
    /// <param name="onlyPooled">Whether the oldest idle copy will do; otherwise a new one is always made.</param>
    public Node? GetObjectForType(string objectType, bool onlyPooled)
    {
        if (!shelves.TryGetValue(objectType, out var shelf))
            return null;

        while (onlyPooled && shelf.Idle.TryDequeue(out var idle))
        {
            if (idle.IsDestroyed)
                continue;

            idle.SetActive(true);
            return idle;
        }

        return shelf.Template.Instantiate(shelf.Parent);
    }

    /// <summary>The component of a copy of a template that the scene is known to hold.</summary>
    public T Take<T>(string objectType, bool onlyPooled = false) where T : class =>
        (GetObjectForType(objectType, onlyPooled) ?? throw new ArgumentException($"The pool has no '{objectType}'."))
            .Require<T>();

    /// <summary>Takes a copy back. False, with the object left alone, when its name is no template's.</summary>
    /// <param name="obj">A copy, which is known by its name alone.</param>
    /// <param name="onlyPooled">Whether it is kept for reuse; otherwise it is destroyed.</param>
    public bool PoolObject(Node obj, bool onlyPooled)
    {
        if (!shelves.TryGetValue(obj.Name, out var shelf))
            return false;

        if (!onlyPooled)
        {
            obj.Destroy();
        }
        else if (obj.ActiveSelf || !shelf.Idle.Contains(obj))
        {
            obj.SetActive(false);
            obj.Position = Vector2.Zero;
            shelf.Idle.Enqueue(obj);
        }

        return true;
    }

    protected override void Awake()
    {
        foreach (var template in templates.DistinctBy(template => template.Name))
            shelves.Add(template.Name, new Shelf(template, Node.Child($"{template.Name} copies"), []));
    }

    private sealed record Shelf(Template Template, Node Parent, Queue<Node> Idle);
}
