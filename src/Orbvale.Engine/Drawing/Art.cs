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
}
