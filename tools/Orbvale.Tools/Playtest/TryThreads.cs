using System.Collections.Concurrent;

namespace Orbvale.Tools.Playtest;

/// <summary>
/// Threads that play tries for callers who must not be held up by a frame that never ends. A thread whose try has returned
/// waits for the next one: a thread started for each try made the bench's tries a quarter slower, most likely because each
/// new thread fills again the caches that are kept for each thread. A thread that a hang holds is never handed out again.
/// </summary>
internal static class TryThreads
{
    private static readonly ConcurrentBag<Worker> Idle = [];

    /// <summary>Runs the work on a thread of its own; the task ends with its result or its exception.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var worker = Idle.TryTake(out var waiting) ? waiting : new Worker();
        worker.Give(() =>
        {
            // The thread is free again before the caller hears, so that the caller's next try finds it.
            try
            {
                var result = work();
                Idle.Add(worker);
                done.SetResult(result);
            }
            catch (Exception failure)
            {
                Idle.Add(worker);
                done.SetException(failure);
            }
        });
        return done.Task;
    }

    private sealed class Worker
    {
        private readonly BlockingCollection<Action> work = [];

        public Worker() => new Thread(Serve) { IsBackground = true, Name = "try" }.Start();

        public void Give(Action next) => work.Add(next);

        private void Serve()
        {
            foreach (var next in work.GetConsumingEnumerable())
                next();
        }
    }
}
