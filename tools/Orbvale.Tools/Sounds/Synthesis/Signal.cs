namespace Orbvale.Tools.Sounds;

/// <summary>One channel of sound. Immutable: <c>a + b</c> mixes two signals and <c>a * 0.5</c> scales one.</summary>
internal sealed class Signal(double[] samples)
{
    public const int Rate = 44100;

    public int Length => samples.Length;

    public double Seconds => (double)Length / Rate;

    public double Peak => samples.Max(Math.Abs);

    /// <summary>The sample at an index; silence beyond either end.</summary>
    public double this[int index] => index >= 0 && index < Length ? samples[index] : 0;

    public static Signal operator +(Signal first, Signal second) => Mix([(0, first), (0, second)]);

    public static Signal operator *(Signal signal, double gain) => signal.Shaped(_ => gain);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for each sample once and in order, so the function may keep state.</summary>
    public static Signal FromSamples(int length, Func<int, double> sampleAt)
    {
        var result = new double[length];
        for (int i = 0; i < length; i++)
            result[i] = sampleAt(i);
        return new Signal(result);
    }

    /// <summary>Like <see cref="FromSamples"/>, with the time in seconds.</summary>
    public static Signal FromTime(double seconds, Func<double, double> sampleAt) =>
        FromSamples(SamplesIn(seconds), i => sampleAt((double)i / Rate));

    public static Signal Mix(IEnumerable<(double Start, Signal Sound)> sounds)
    {
        var placed = sounds.Select(entry => (Offset: SamplesIn(entry.Start), entry.Sound)).ToList();
        var result = new double[placed.Max(entry => entry.Offset + entry.Sound.Length)];
        foreach (var (offset, sound) in placed)
        {
            for (int i = 0; i < sound.Length; i++)
                result[offset + i] += sound[i];
        }

        return new Signal(result);
    }

    public Signal After(double seconds) => Mix([(seconds, this)]);

    public Signal Repeated(int count, double interval) => Mix(Enumerable.Range(0, count).Select(i => (i * interval, this)));

    public Signal Shaped(Func<double, double> gainAtTime) => FromSamples(Length, i => samples[i] * gainAtTime((double)i / Rate));

    public Signal Normalised() => this * (1 / Peak);

    /// <summary>Cuts off the end from where it stays under a level.</summary>
    public Signal TrimmedBelow(double level) => new(samples[..(Array.FindLastIndex(samples, s => Math.Abs(s) >= level) + 1)]);

    /// <summary>A loop of the given length: whatever rings on past its end is heard over its beginning.</summary>
    public Signal WrappedAt(double seconds)
    {
        var loop = new double[SamplesIn(seconds)];
        for (int i = 0; i < Length; i++)
            loop[i % loop.Length] += samples[i];
        return new Signal(loop);
    }
}
