namespace Orbvale.Engine;

/// <summary>A short clip, decoded once and held in memory at half precision.</summary>
internal sealed class DecodedSamples : ISampleReader
{
    private readonly (Half Left, Half Right)[] frames;
    private int position;

    private DecodedSamples((Half, Half)[] frames, int sampleRate) => (this.frames, SampleRate) = (frames, sampleRate);

    public int SampleRate { get; }

    public static DecodedSamples Decode(AudioClip clip)
    {
        var stream = new StreamedSamples(clip);
        var frames = new List<(Half, Half)>((int)(clip.Length * stream.SampleRate) + 1);
        while (stream.TryRead(out var frame))
            frames.Add(((Half)frame.X, (Half)frame.Y));
        return new DecodedSamples([.. frames], stream.SampleRate);
    }

    /// <summary>Another reader of the same samples, at their start.</summary>
    public DecodedSamples Share() => new(frames, SampleRate);

    public bool TryRead(out Vector2 frame)
    {
        if (position == frames.Length)
        {
            frame = default;
            return false;
        }

        var (left, right) = frames[position++];
        frame = new Vector2((float)left, (float)right);
        return true;
    }

    public void Rewind() => position = 0;
}
