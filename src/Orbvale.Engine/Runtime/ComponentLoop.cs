/*
 * Keeps, for each phase, the started components whose type overrides that hook. Component queues
 * itself when it begins to run, RunStarts starts it and files it, and Compact drops the destroyed.
 * World.Step runs FixedUpdate before RunStarts, so a component's first FixedUpdate comes in the
 * frame after its Start.
 */
using System.Collections.Concurrent;

namespace Orbvale.Engine;

/// <summary>Calls the components' hooks in the order in which the components were started.</summary>
internal sealed class ComponentLoop
{
    private static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = new();

    /// <summary>
    /// Indexed by the number of the Phase, so a new phase needs another list.
    /// </summary>
    private readonly List<Component>[] phases = [[], [], [], []];
    private readonly List<Component> awaitingStart = [];
    private bool hasDead;

    public void QueueStart(Component component) => awaitingStart.Add(component);

    /// <summary>Starts what is waiting, and whatever those first updates make.</summary>
    public void RunStarts()
    {
        for (int i = 0; i < awaitingStart.Count; i++)
        {
            var component = awaitingStart[i];
            // Refuses a component that stopped while waiting; it is queued again when it next
            // runs.
            if (!component.TryStart())
                continue;

            foreach (var phase in PhasesByType.GetOrAdd(component.GetType(), static (_, c) => c.FindPhases(), component))
                phases[(int)phase].Add(component);
        }

        awaitingStart.Clear();
    }

    public void Run(Phase phase)
    {
        // Hooks may add components here, because QueueStart leaves these lists alone.
        foreach (var component in phases[(int)phase])
        {
            if (component.IsRunning && !component.Node.IsSuspended)
                component.Run(phase);
        }
    }

    public void NoteDeath() => hasDead = true;

    public void Compact()
    {
        if (!hasDead)
            return;

        hasDead = false;
        foreach (var components in phases)
            components.RemoveAll(static component => component.IsDestroyed);
    }
}
