namespace Orbvale.Tools.Playtest;

/// <summary>Puts the results of tries that run side by side back in the order of the tries.</summary>
internal sealed class TryOrder
{
    private readonly SortedDictionary<long, TryResult> waiting = [];
    private long next;

    /// <summary>The results that have come and wait for an earlier one, in order.</summary>
    public IEnumerable<TryResult> Waiting => waiting.Values;

    /// <summary>Takes in the result of the try at that place, and hands out every one that is now due, in order.</summary>
    public List<TryResult> Due(long place, TryResult result)
    {
        waiting.Add(place, result);
        List<TryResult> due = [];
        for (; waiting.Remove(next, out var first); next++)
            due.Add(first);
        return due;
    }
}
