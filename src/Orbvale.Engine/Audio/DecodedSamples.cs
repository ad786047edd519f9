namespace Orbvale.Engine;

/// <summary>A short clip, decoded once and held in memory at half precision.</summary>
internal sealed class DecodedSamples : ISampleReader
{
    private readonly Half[] left, right;
    private int position;

    private DecodedSamples(Half[] left, Half[] right, int sampleRate) =>
        (this.left, this.right, SampleRate) = (left, right, sampleRate);

    public int SampleRate { get; }

    public static DecodedSamples Decode(AudioClip clip)
    {
        var stream = new StreamedSamples(clip);
        int length = (int)(clip.Length * stream.SampleRate) + 1;
        List<Half> left = new(length), right = new(length);
        while (stream.TryRead(out var frame))
        {
            left.Add((Half)frame.X);
            right.Add((Half)frame.Y);
        }

        // Most effects have one channel, which is then held once.
        Half[] first = [.. left];
        return new DecodedSamples(first, left.SequenceEqual(right) ? first : [.. right], stream.SampleRate);
    }

    /// <summary>Another reader of the same samples, at their start.</summary>
    public DecodedSamples Share() => new(left, right, SampleRate);

    public bool TryRead(out Vector2 frame)
    {
        if (position == left.Length)
        {
            frame = default;
            return false;
        }

        frame = new Vector2((float)left[position], (float)right[position]);
        position++;
        return true;
    }

    public void Rewind() => position = 0;
}
