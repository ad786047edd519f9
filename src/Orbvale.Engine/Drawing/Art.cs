namespace Orbvale.Engine;

/// <summary>The current world's pictures.</summary>
public static class Art
{
    /// <summary>The picture "folder/name". A missing one is logged as an error, and draws nothing.</summary>
    public static Sprite? Get(string name)
    {
        var sprite = World.Current.Assets.Art.GetOrNull(name);
        if (sprite == null)
            Log.Error($"There is no picture '{name}'.");
        return sprite;
    }

    /// <summary>
    /// Has a picture, or all those of a folder, made ready in the background, so that its first use costs no frame.
    /// </summary>
    public static void Preload(string nameOrFolder)
    {
        if (World.Current.GetOrNull<ISpritePreloader>() is not { } preloader)
            return;

        var library = World.Current.Assets.Art;
        string folder = nameOrFolder + "/";
        var names = library.Names.Where(name => name == nameOrFolder || name.StartsWith(folder, StringComparison.Ordinal));
        foreach (string name in names)
            preloader.Preload(library.GetOrNull(name)!);
    }
}
