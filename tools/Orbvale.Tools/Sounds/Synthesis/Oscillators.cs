namespace Orbvale.Tools.Sounds;

/// <summary>The raw waves that everything else is made from.</summary>
internal static class Oscillators
{
    /// <summary>Overtones above this would only add sharpness, or alias.</summary>
    private const double HighestOvertone = 11000;

    public static Signal Noise(double seconds, int seed)
    {
        var chance = new Chance(seed);
        return Signal.FromTime(seconds, _ => chance.Between(-1, 1));
    }

    /// <summary>A steady wave with the given gain for each harmonic, whose pitch may move.</summary>
    public static Signal Tone(double seconds, Func<double, double> hertzAtTime, params double[] harmonics)
    {
        double phase = 0;
        return Signal.FromTime(seconds, time =>
        {
            phase += Math.Tau * hertzAtTime(time) / Signal.Rate;
            double sum = 0;
            for (int i = 0; i < harmonics.Length; i++)
                sum += harmonics[i] * Math.Sin((i + 1) * phase);
            return sum;
        });
    }

    /// <summary>A nearly pure tone that slides evenly from one frequency to another.</summary>
    public static Signal Glide(double from, double to, double seconds) =>
        Tone(seconds, time => from * Math.Pow(to / from, time / seconds), 1, 0.15);

    /// <summary>A struck object: overtones at ratios of its pitch, each dying away within its own number of seconds.</summary>
    public static Signal Resonator(double hertz, params (double Ratio, double Gain, double Decay)[] overtones)
    {
        var samples = new double[Signal.SamplesIn(overtones.Max(overtone => overtone.Decay))];
        foreach (var (ratio, gain, decay) in overtones.Where(overtone => overtone.Ratio * hertz < HighestOvertone))
        {
            // A phasor that turns and shrinks a little with each sample traces a damped sine.
            var turn = Complex.Exp(new Complex(-Envelopes.DecayExponent / decay, Math.Tau * hertz * ratio) / Signal.Rate);
            Complex phasor = gain;
            for (int i = 0; i < samples.Length; i++, phasor *= turn)
                samples[i] += phasor.Imaginary;
        }

        return new Signal(samples).Faded(Envelopes.SoftAttack, Envelopes.SoftAttack);
    }
}
