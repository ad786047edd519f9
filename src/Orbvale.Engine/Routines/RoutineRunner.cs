/*
 * Keeps a world's routines in one list, which Resume walks after the updates and ResumeEndOfFrame
 * after the late updates. Ended routines leave it only at the end of the second pass, so indices
 * stay valid while routines run.
 */
namespace Orbvale.Engine;

/// <summary>Resumes a world's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void Resume(long frame)
    {
        // The count is fixed first: a routine started during this pass has already run its first
        // step in Start.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            if (routine.IsSuspended)
            {
                routine.Postpone();
            }
            else if (routine is { IsRunning: true, Waiting.AtEndOfFrame: false } && routine.DueFrame <= frame
                && routine.Waiting.Condition?.Invoke() != false)
            {
                // A plain delay has no condition, and its null passes the test above.
                routine.Advance();
            }
        }
    }

    public void ResumeEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { Waiting.AtEndOfFrame: true, IsSuspended: false })
                routines[i].Advance();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
