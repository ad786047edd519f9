namespace Orbvale.Engine;

/// <summary>The read-only files that ship with a game. Paths are relative and use forward slashes.</summary>
public class ContentFolder(string root)
{
    private const string FolderName = "content";

    public string Root { get; } = root;

    /// <summary>Finds the content beside a published program, or at the top of the source tree it was built in.</summary>
    public static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(candidate))
                return new ContentFolder(candidate);
        }

        throw new DirectoryNotFoundException($"There is no '{FolderName}' folder in or above {AppContext.BaseDirectory}.");
    }

    public string PathOf(string path) => Path.Combine(Root, path);

    public bool Exists(string path) => File.Exists(PathOf(path));

    public virtual string? ReadTextOrNull(string path) => Exists(path) ? File.ReadAllText(PathOf(path)) : null;

    /// <summary>The files below a folder, sorted, as paths relative to that folder and without their extension.</summary>
    public IReadOnlyList<string> List(string folder, string extension)
    {
        string top = PathOf(folder);
        if (!Directory.Exists(top))
            return [];

        return [.. Directory.EnumerateFiles(top, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(top, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }
}
