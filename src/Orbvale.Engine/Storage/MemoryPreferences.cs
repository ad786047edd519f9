namespace Orbvale.Engine;

/// <summary>Preferences that end with the process, for tests and tools.</summary>
public sealed class MemoryPreferences : Preferences
{
    private readonly Dictionary<string, object> committed;

    public MemoryPreferences()
        : this([])
    {
    }

    private MemoryPreferences(Dictionary<string, object> committed)
        : base(committed) => this.committed = committed;

    /// <summary>What the next run would find if this one were killed now.</summary>
    public MemoryPreferences Reopen() => new(new Dictionary<string, object>(committed));

    protected override bool TryCommit(IReadOnlyDictionary<string, object> changes)
    {
        foreach (var (key, value) in changes)
            committed[key] = value;

        return true;
    }
}
