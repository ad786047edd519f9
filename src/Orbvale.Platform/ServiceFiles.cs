namespace Orbvale.Platform;

/// <summary>
/// The files of the local services: in a folder, or in memory when there is none. A failure is logged, never thrown.
/// </summary>
public sealed class ServiceFiles(string? folder)
{
    private readonly Dictionary<string, byte[]> memory = [];

    /// <summary>Reads a file; its content is null when there is no such file.</summary>
    public bool TryRead(string name, out byte[]? content)
    {
        byte[]? read = memory.GetValueOrDefault(name);
        bool done = folder == null || Attempt(name, path => read = File.Exists(path) ? File.ReadAllBytes(path) : null);
        content = read;
        return done;
    }

    /// <summary>Replaces a file whole, or not at all.</summary>
    public bool TryWrite(string name, byte[] content)
    {
        if (folder != null)
            return Attempt(name, path => AtomicFile.WriteAllBytes(path, content));

        memory[name] = content;
        return true;
    }

    /// <summary>Adds to the end of a file. One that has grown past the limit first becomes "name.old".</summary>
    public void Append(string name, byte[] content, int limit)
    {
        if (folder == null)
        {
            memory[name] = memory.GetValueOrDefault(name) is { } kept && kept.Length < limit ? [.. kept, .. content] : content;
            return;
        }

        Attempt(name, path =>
        {
            if (File.Exists(path) && new FileInfo(path).Length >= limit)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllBytes(path, content);
        });
    }

    private bool Attempt(string name, Action<string> work)
    {
        try
        {
            Directory.CreateDirectory(folder!);
            work(Path.Combine(folder!, name));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not use {name}: {failure.Message}");
            return false;
        }
    }
}
