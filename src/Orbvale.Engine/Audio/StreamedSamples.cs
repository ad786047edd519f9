/*
 * Decodes a clip in chunks of up to 1024 frames rather than whole. TryRead hands out one stereo
 * frame at a time and refills the buffer once it is used up. Rewind swaps in a new decoder and
 * empties the buffer.
 */
using NVorbis;

namespace Orbvale.Engine;

/// <summary>Decodes a clip as it plays.</summary>
internal sealed class StreamedSamples : ISampleReader
{
    private const int FramesPerRead = 1024;

    private readonly AudioClip clip;
    private readonly float[] buffer;
    private readonly int channels;
    private VorbisReader decoder;
    private int position, count;

    public StreamedSamples(AudioClip clip)
    {
        this.clip = clip;
        decoder = clip.OpenDecoder();
        (SampleRate, channels) = (decoder.SampleRate, decoder.Channels);
        buffer = new float[FramesPerRead * channels];
    }

    public int SampleRate { get; }

    public bool TryRead(out Vector2 frame)
    {
        // Both fields count floats, not frames, so a stereo frame moves position by two.
        if (position == count)
            (position, count) = (0, decoder.ReadSamples(buffer, 0, buffer.Length));
        if (count == 0)
        {
            frame = default;
            return false;
        }

        // A mono sample goes to both sides; channels past the second are skipped.
        frame = new Vector2(buffer[position], buffer[channels > 1 ? position + 1 : position]);
        position += channels;
        return true;
    }

    // A fresh decoder starts on exactly the first sample, as a seamless loop needs.
    public void Rewind()
    {
        decoder.Dispose();
        decoder = clip.OpenDecoder();
        position = count = 0;
    }
}
