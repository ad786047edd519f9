namespace Orbvale.Game;

public static class SfxClips
{
    private static readonly string[] Names = [.. Enum.GetNames<Sfx>().Select(name => $"Effects/{name}")];

    public static string ClipName(this Sfx effect) => Names[(int)effect];

    /// <summary>Plays the effect once, in a game that has a sound manager.</summary>
    public static void Play(this Sfx effect) => SoundManager.GetInstance?.Play(effect);
}
