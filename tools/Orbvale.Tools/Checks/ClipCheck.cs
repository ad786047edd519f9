namespace Orbvale.Tools.Checks;

/// <summary>Every effect and every piece of music has its file.</summary>
public sealed class ClipCheck : IContentCheck
{
    public IEnumerable<Finding> Run(Assets assets) => Enum.GetValues<Sfx>().Select(effect => effect.ClipName())
        .Concat(Enum.GetValues<MusicTrack>().Select(track => $"Music/{track}"))
        .Select(clip => $"Audio/{clip}.ogg")
        .Where(file => !assets.Content.Exists(file))
        .Select(file => new Finding(file, "the file is missing"));
}
