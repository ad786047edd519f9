namespace Orbvale.Engine;

/// <summary>Numbers and texts kept under string keys from one run to the next. Supplied by the host.</summary>
public interface IPreferences
{
    /// <summary>The number under a key, or the fallback when the key is absent or holds anything else.</summary>
    int GetInt(string key, int fallback = 0);

    string? GetStringOrNull(string key);

    void SetInt(string key, int value);

    void SetString(string key, string value);

    /// <summary>
    /// Stores everything written so far in one durable, all-or-nothing commit. It never throws: what could not be stored
    /// goes with the next flush. Inside a <see cref="Group"/> it does nothing.
    /// </summary>
    void Flush();

    /// <summary>Runs some writes and flushes them together. Groups nest; one that throws takes its writes back.</summary>
    void Group(Action writes);
}
