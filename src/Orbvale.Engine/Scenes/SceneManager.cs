namespace Orbvale.Engine;

/// <summary>Holds the nodes of the one loaded scene, and swaps it for another by name.</summary>
public sealed class SceneManager(World world)
{
    private readonly Dictionary<string, Action> builders = [];
    private readonly PriorityQueue<Node, (long Frame, long Serial)> doomed = new();
    private readonly List<Component> removals = [];
    private long destructionSerial;
    private SceneLoad? pending;

    public string? ActiveSceneName { get; private set; }

    /// <summary>The top-level nodes, those kept across loads included.</summary>
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Names a scene. The builder makes its nodes each time it is loaded.</summary>
    public void Register(string name, Action build) => builders[name] = build;

    /// <summary>
    /// Asks for a scene, in place of any earlier request. It comes at the start of the next frame, so that no scene ends
    /// under its own running code; clearing <see cref="SceneLoad.AllowActivation"/> holds it back.
    /// </summary>
    public SceneLoad Load(string name) => builders.ContainsKey(name)
        ? pending = new SceneLoad(name)
        : throw new ArgumentException($"There is no scene '{name}'.", nameof(name));

    internal void ActivatePending()
    {
        if (pending is not { AllowActivation: true } load)
            return;

        pending = null;
        world.Input.Release();
        while (RootList.FindLast(root => !root.KeepAcrossLoads) is { } root)
            root.DestroyNow();
        world.Camera.Reset();
        ActiveSceneName = load.SceneName;
        Log.Info($"Scene: {load.SceneName}");
        builders[load.SceneName]();
    }

    internal void QueueDestruction(Node node, float delay) =>
        doomed.Enqueue(node, (world.Frame + Time.ToFrames(delay), destructionSerial++));

    internal void QueueRemoval(Component component) => removals.Add(component);

    internal void FlushDestroyed()
    {
        while (doomed.TryPeek(out _, out var due) && due.Frame <= world.Frame)
            doomed.Dequeue().DestroyNow();

        for (int i = 0; i < removals.Count; i++)
            removals[i].Node.Remove(removals[i]);
        removals.Clear();
    }
}
