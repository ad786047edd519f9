namespace Orbvale.Game;

/// <summary>Plays the music and the effects, as loud as the player's switches allow.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    private const float Volume = 0.8f;
    private const int EffectSourceCount = 4;

    public AudioSource BGMSource { get; } = new() { Loop = true };

    public IReadOnlyList<AudioSource> SFXSource { get; } =
        [.. Enumerable.Range(0, EffectSourceCount).Select(_ => new AudioSource())];

    /// <summary>Plays on the first idle source or, when all are busy, over what the first is playing.</summary>
    public void Play(Sfx effect)
    {
        int idle = 0;
        while (idle < SFXSource.Count && SFXSource[idle].IsPlaying)
            idle++;
        SFXSource[idle % SFXSource.Count].PlayOneShot(AudioClip.Named(effect.ClipName()));
    }

    public void PlayBGM(MusicTrack track)
    {
        BGMSource.Stop();
        BGMSource.Clip = AudioClip.Named($"Music/{track}");
        BGMSource.Play();
    }

    public void PauseBGM() => BGMSource.Pause();

    protected override void Awake()
    {
        Node.Add(BGMSource);
        foreach (var source in SFXSource)
            Node.Add(source);
    }

    protected override void Update()
    {
        if (PlayerData.GetInstance is not { } player)
            return;

        BGMSource.Volume = player.IsPlayBGM ? Volume : 0;
        for (int i = 0; i < SFXSource.Count; i++)
            SFXSource[i].Volume = player.IsPlaySFX ? Volume : 0;
    }
}
