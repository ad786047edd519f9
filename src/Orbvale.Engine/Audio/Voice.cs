/*
 * Resamples one clip to the mixer's rate and adds it to the output under a gliding gain. AddTo
 * reads a frame each time phase reaches 1 and blends the last two by what remains. Stop only asks
 * for a fade; IsFinished is set once that fade or the clip ends, and the mixer then drops the
 * voice.
 */
namespace Orbvale.Engine;

/// <summary>A clip being played by the mixer. The game sets its properties while the device's thread reads it.</summary>
internal sealed class Voice(AudioClip clip, ISampleReader samples, float volume, bool loop) : IVoice
{
    /// <summary>Volume moves over five milliseconds, since a jump is heard as a click.</summary>
    private const float GainStep = 1 / (0.005f * Mixer.SampleRate);

    private readonly double step = (double)samples.SampleRate / Mixer.SampleRate;
    private float gain = volume;
    private Vector2 previous, next;
    /// <summary>
    /// Starting at 1 makes the first output frame read a sample. For a 22050 Hz clip step is 0.5,
    /// so one read serves two output frames.
    /// </summary>
    private double phase = 1;

    public AudioClip Clip { get; } = clip;

    public bool Loops { get; } = loop;

    public float Volume { get; set; } = volume;

    public bool IsPaused { get; set; }

    public bool IsStopping { get; private set; }

    public bool IsFinished { get; private set; }

    public long FramesPlayed { get; private set; }

    public void Stop() => IsStopping = true;

    public void AddTo(Span<Vector2> output)
    {
        bool fading = IsPaused || IsStopping;
        float target = fading ? 0 : Math.Clamp(Volume, 0, 1);
        FramesPlayed += output.Length;
        foreach (ref var frame in output)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            // A paused voice leaves phase and reader untouched, so it resumes where it faded out.
            if (fading && gain <= 0)
            {
                IsFinished = IsStopping;
                return;
            }

            for (; phase >= 1; phase--)
            {
                previous = next;
                if (!TryRead(out next))
                {
                    IsFinished = true;
                    return;
                }
            }

            frame += Vector2.Lerp(previous, next, (float)phase) * gain;
            phase += step;
        }
    }

    private bool TryRead(out Vector2 frame)
    {
        if (samples.TryRead(out frame))
            return true;
        if (!Loops)
            return false;
        samples.Rewind();
        // False again if the clip has no samples, which ends the voice.
        return samples.TryRead(out frame);
    }
}
