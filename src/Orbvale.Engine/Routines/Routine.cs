/*
 * Drives one iterator from wait to wait; RoutineRunner calls Advance when a wait is over. Raising
 * the owner's RoutineEpoch ends the routine without touching the iterator.
 */
namespace Orbvale.Engine;

/// <summary>A running timed routine.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
        ended = owner.IsDestroyed || !owner.Node.ActiveInHierarchy;
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    internal Wait Waiting { get; private set; }

    internal long DueFrame { get; private set; }

    internal bool IsSuspended => owner.Node.IsSuspended;

    /// <summary>
    /// Called once per suspended frame, so the remaining delay stays the same.
    /// </summary>
    internal void Postpone() => DueFrame++;

    /// <summary>Runs up to the next wait that is not over already.</summary>
    internal void Advance()
    {
        do
        {
            // Tested before every step, since the previous one may have stopped the routines.
            if (!IsRunning || !steps.MoveNext())
            {
                ended = true;
                return;
            }

            Waiting = steps.Current;
        }
        while (Waiting.Condition?.Invoke() == true);

        // A half-second wait begun in frame 10 is 30 frames long and falls due in frame 40.
        DueFrame = owner.Node.World.Frame + Waiting.Frames;
    }
}
