namespace Orbvale.Tools;

/// <summary>Listens to a game from its first frame through the real mixer.</summary>
public sealed class SoundRecording : IAudioOutput
{
    private readonly Mixer mixer = new();
    private readonly Vector2[] samples = new Vector2[Mixer.SampleRate / Time.FramesPerSecond];
    private readonly float gain;

    public SoundRecording(HeadlessGame game, float gain = 1)
    {
        this.gain = gain;
        game.World.Provide<IAudioOutput>(this);
        game.Stepped += Listen;
    }

    /// <summary>The largest sample of each frame.</summary>
    public List<float> Peaks { get; } = [];

    /// <summary>Each clip that was heard, and the index in <see cref="Peaks"/> of the frame in which it began.</summary>
    public List<(int Frame, string Clip)> Cues { get; } = [];

    public IVoice? Play(AudioClip clip, float volume, bool loop)
    {
        var voice = mixer.Play(clip, volume * gain, loop);
        if (voice == null)
            return null;

        Cues.Add((Peaks.Count, clip.Name));
        return new ScaledVoice(voice, gain);
    }

    private void Listen()
    {
        mixer.Mix(samples);
        Peaks.Add(samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y))));
    }

    private sealed class ScaledVoice(IVoice voice, float gain) : IVoice
    {
        public float Volume { get => voice.Volume / gain; set => voice.Volume = value * gain; }

        public bool IsPaused { get => voice.IsPaused; set => voice.IsPaused = value; }

        public bool IsFinished => voice.IsFinished;

        public void Stop() => voice.Stop();
    }
}
