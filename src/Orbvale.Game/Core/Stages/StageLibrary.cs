namespace Orbvale.Game;

/// <summary>The numbered stage files of one folder, read and validated. It never changes, so games can share it.</summary>
public sealed class StageLibrary
{
    private static readonly FolderCache<StageLibrary> Cache = new();

    private StageLibrary(SortedDictionary<int, StageFile> files)
    {
        Files = files;
        Refused = [.. files.Values.Where(file => file.Fault != null)];
    }

    /// <summary>Every file by its stage number, in order, the refused ones included.</summary>
    public IReadOnlyDictionary<int, StageFile> Files { get; }

    public IReadOnlyList<StageFile> Refused { get; }

    /// <summary>The folder as this process first found it.</summary>
    public static StageLibrary Shared(string folder) => Cache.Get(folder, () => Load(folder));

    public static StageLibrary Load(string folder)
    {
        string[] paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + StageFile.Extension) : [];
        var read = new StageFile?[paths.Length];
        Parallel.For(0, paths.Length, i => read[i] = NumberOrNull(paths[i]) == null ? null : StageFile.ReadOrNull(paths[i]));

        SortedDictionary<int, StageFile> files = [];
        foreach (var file in read.OfType<StageFile>())
            files[NumberOrNull(file.Path)!.Value] = file;

        return new StageLibrary(files);
    }

    /// <summary>Null for a stage whose file is missing or refused.</summary>
    public StageMapData? GetOrNull(int stageNumber) => Files.GetValueOrDefault(stageNumber)?.PlayableOrNull;

    private static int? NumberOrNull(string path) =>
        int.TryParse(Path.GetFileNameWithoutExtension(path), out int number)
        && number >= 0 && Path.GetFileName(path) == StageFile.NameOf(number) ? number : null;
}
