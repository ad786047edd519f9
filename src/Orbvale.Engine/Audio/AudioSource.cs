using System.Diagnostics.CodeAnalysis;

namespace Orbvale.Engine;

/// <summary>
/// Plays one clip, and any number of one-shots over it. It falls silent when it stops running. Whether it is playing is
/// reckoned in game time, so a game goes the same way with a sound device and without.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<IVoice> oneShots = [];
    private AudioClip? playing;
    private IVoice? voice;
    private long clipEndFrame, oneShotsEndFrame;
    private long? pausedAtFrame;

    /// <summary>Takes effect with the next <see cref="Play"/>.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Takes effect with the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1; it also changes what is already playing.</summary>
    public float Volume
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            voice?.Volume = value;
            foreach (var oneShot in oneShots)
                oneShot.Volume = value;
        }
    } = 1;

    public bool IsPlaying => Frame < oneShotsEndFrame || (pausedAtFrame == null && Frame < clipEndFrame);

    private long Frame => Node.World.Frame;

    private IAudioOutput? Output => Node.World.GetOrNull<IAudioOutput>();

    /// <summary>Plays <see cref="Clip"/> from its start, or from where it was paused.</summary>
    public void Play()
    {
        if (pausedAtFrame is { } pausedAt && playing == Clip)
        {
            if (clipEndFrame != long.MaxValue)
                clipEndFrame += Frame - pausedAt;
            pausedAtFrame = null;
            voice?.IsPaused = false;
            return;
        }

        StopClip();
        if (!CanPlay(Clip))
            return;

        playing = Clip;
        clipEndFrame = Loop ? long.MaxValue : Frame + Time.ToFrames(Clip.Length);
        voice = Output?.Play(Clip, Volume, Loop);
    }

    /// <summary>Holds <see cref="Clip"/> where it is; one-shots play out.</summary>
    public void Pause()
    {
        if (pausedAtFrame != null || Frame >= clipEndFrame)
            return;

        pausedAtFrame = Frame;
        voice?.IsPaused = true;
    }

    public void Stop()
    {
        StopClip();
        foreach (var oneShot in oneShots)
            oneShot.Stop();
        oneShots.Clear();
        oneShotsEndFrame = 0;
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (!CanPlay(clip))
            return;

        oneShotsEndFrame = Math.Max(oneShotsEndFrame, Frame + Time.ToFrames(clip.Length));
        oneShots.RemoveAll(static oneShot => oneShot.IsFinished);
        if (Output?.Play(clip, Volume, loop: false) is { } started)
            oneShots.Add(started);
    }

    protected override void OnDisable() => Stop();

    private bool CanPlay([NotNullWhen(true)] AudioClip? clip)
    {
        if (clip is { Exists: false })
            Log.Error($"There is no sound '{clip.Name}'.");
        return clip is { Exists: true } && IsRunning;
    }

    private void StopClip()
    {
        voice?.Stop();
        (voice, playing, clipEndFrame, pausedAtFrame) = (null, null, 0, null);
    }
}
