using System.Collections.Concurrent;

namespace Orbvale.Game;

/// <summary>Loads something once per folder for all games of the process, whichever threads they run on.</summary>
internal sealed class FolderCache<T>
{
    private readonly ConcurrentDictionary<string, Lazy<T>> loaded = [];

    public T Get(string folder, Func<T> load) => loaded.GetOrAdd(Path.GetFullPath(folder), new Lazy<T>(load)).Value;
}
