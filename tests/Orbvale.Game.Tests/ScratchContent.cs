namespace Orbvale.Game.Tests;

/// <summary>A throw-away content folder that starts with the shipped tables and settings, and no stages.</summary>
internal sealed class ScratchContent : ContentFolder, IDisposable
{
    public ScratchContent()
        : base(Directory.CreateTempSubdirectory("orbvale-").FullName)
    {
        foreach (string file in new[] { "MapData/Base_Mapdata.json", "BlockData.json", "settings.json" })
            Write(file, Assets.Shipped.Content.ReadTextOrNull(file)!);

        Write("PracticeTutorialData.json", "{}");
    }

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(path))!);
        File.WriteAllText(PathOf(path), text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
