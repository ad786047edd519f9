namespace Orbvale.Engine;

/// <summary>Keeps all entries in memory and decides what goes into each commit; a subclass says where commits go.</summary>
public abstract class Preferences(IReadOnlyDictionary<string, object> stored) : IPreferences
{
    private readonly Dictionary<string, object> entries = new(stored);
    private readonly HashSet<string> unsaved = [];
    private readonly Stack<(string Key, object? Before)> undo = [];
    private int groupDepth;

    /// <summary>Raised before each commit, when every entry already stands as the commit will leave it.</summary>
    public event Action? Committing;

    /// <summary>Raised after each commit: these are the only states that a crash can leave behind.</summary>
    public event Action? Committed;

    /// <summary>Every entry, the unsaved ones included.</summary>
    public IReadOnlyDictionary<string, object> Entries => entries;

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key) is int value ? value : fallback;

    public string? GetStringOrNull(string key) => entries.GetValueOrDefault(key) as string;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Flush()
    {
        if (groupDepth > 0 || unsaved.Count == 0)
            return;

        Committing?.Invoke();
        if (!TryCommit(unsaved.ToDictionary(key => key, key => entries[key])))
            return;

        unsaved.Clear();
        Committed?.Invoke();
    }

    public void Group(Action writes)
    {
        int mark = undo.Count;
        groupDepth++;
        try
        {
            writes();
        }
        catch
        {
            UndoTo(mark);
            throw;
        }
        finally
        {
            if (--groupDepth == 0)
                undo.Clear();
        }

        Flush();
    }

    /// <summary>Stores all of the changes, each an int or a string, or none of them.</summary>
    protected abstract bool TryCommit(IReadOnlyDictionary<string, object> changes);

    private void Set(string key, object value)
    {
        object? before = entries.GetValueOrDefault(key);
        if (value.Equals(before))
            return;

        if (groupDepth > 0)
            undo.Push((key, before));

        entries[key] = value;
        unsaved.Add(key);
    }

    private void UndoTo(int mark)
    {
        while (undo.Count > mark)
        {
            var (key, before) = undo.Pop();
            if (before != null)
            {
                entries[key] = before;
            }
            else
            {
                entries.Remove(key);
                unsaved.Remove(key);
            }
        }
    }
}
