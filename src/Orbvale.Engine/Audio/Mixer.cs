using System.Collections.Concurrent;

namespace Orbvale.Engine;

/// <summary>
/// Adds up what is playing into one stereo signal. The game calls <see cref="Play"/>, a device <see cref="Mix"/>.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    public const int SampleRate = 44100;

    /// <summary>Beyond this many effects, the oldest gives way.</summary>
    public const int MaxEffects = 24;

    /// <summary>Longer clips are music: streamed, and never cut short.</summary>
    private const float LongestEffectSeconds = 8;

    /// <summary>Twenty pieces popping at once should sound like one pop, not like one twenty times as loud.</summary>
    private const int DuplicateWindowFrames = SampleRate * 30 / 1000;

    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 / (0.15f * SampleRate);

    private readonly ConcurrentDictionary<AudioClip, DecodedSamples> effects = new();
    private readonly List<Voice> voices = [];
    private readonly List<Voice> mixing = [];
    private float limiterGain = 1;

    /// <summary>Decodes an effect ahead of its first use. May be called on any thread.</summary>
    public void Preload(AudioClip clip)
    {
        if (clip.Exists && !IsMusic(clip))
            Open(clip);
    }

    public IVoice? Play(AudioClip clip, float volume, bool loop)
    {
        if (!clip.Exists)
            return null;

        var voice = new Voice(clip, Open(clip), volume, loop);
        lock (voices)
        {
            if (IsEffect(voice) && !MakeRoomFor(voice))
                return null;
            voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Fills the buffer with the next left and right samples.</summary>
    public void Mix(Span<Vector2> output)
    {
        // Decoding happens outside the lock, so the game never waits for it.
        mixing.Clear();
        lock (voices)
        {
            voices.RemoveAll(static voice => voice.IsFinished);
            mixing.AddRange(voices);
        }

        output.Clear();
        foreach (var voice in mixing)
            voice.AddTo(output);
        Limit(output);
    }

    private static bool IsMusic(AudioClip clip) => clip.Length > LongestEffectSeconds;

    private static bool IsEffect(Voice voice) => !voice.Loops && !IsMusic(voice.Clip);

    private ISampleReader Open(AudioClip clip) =>
        IsMusic(clip) ? new StreamedSamples(clip) : effects.GetOrAdd(clip, DecodedSamples.Decode).Share();

    private bool MakeRoomFor(Voice added)
    {
        Voice? oldest = null;
        int count = 0;
        foreach (var voice in voices)
        {
            if (!IsEffect(voice) || voice.IsStopping || voice.IsFinished)
                continue;
            if (voice.Clip == added.Clip && voice.FramesPlayed < DuplicateWindowFrames && voice.Volume >= added.Volume)
                return false;
            oldest ??= voice;
            count++;
        }

        if (count >= MaxEffects)
            oldest!.Stop();
        return true;
    }

    /// <summary>Turns a loud moment down at once and lets the level come back slowly, where clipping would crackle.</summary>
    private void Limit(Span<Vector2> output)
    {
        foreach (ref var frame in output)
        {
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            frame *= limiterGain;
        }
    }
}
