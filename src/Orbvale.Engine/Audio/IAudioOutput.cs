namespace Orbvale.Engine;

/// <summary>Where sound goes. A game without one runs silent, and otherwise just the same.</summary>
public interface IAudioOutput
{
    /// <summary>Starts the clip. Null if it was left out because it would not have been heard.</summary>
    IVoice? Play(AudioClip clip, float volume, bool loop);
}
