/*
 * Runs a signal through one shared filter loop that yields low, band and high outputs together;
 * each public method picks one.
 */
namespace Orbvale.Tools.Sounds;

/// <summary>Two-pole state-variable filters, which stay stable while their frequency is swept.</summary>
internal static class Filters
{
    /// <summary>
    /// About 1 / sqrt(2), the most resonance that leaves no bump at the cutoff.
    /// </summary>
    private const double FlatResonance = 0.707;

    public static Signal LowPassed(this Signal signal, double hertz) =>
        Apply(signal, hertz, hertz, FlatResonance, (low, _, _) => low);

    public static Signal HighPassed(this Signal signal, double hertz) =>
        Apply(signal, hertz, hertz, FlatResonance, (_, _, high) => high);

    /// <summary>Keeps a band whose centre moves from one frequency to another; more resonance narrows it.</summary>
    public static Signal BandPassed(this Signal signal, double from, double to, double resonance) =>
        Apply(signal, from, to, resonance, (_, band, _) => band);

    /// <summary>
    /// Frequencies must be above zero and below half the sample rate, where the tangent runs off to
    /// infinity.
    /// </summary>
    private static Signal Apply(Signal signal, double from, double to, double resonance, Func<double, double, double, double> tap)
    {
        double angle = Math.PI * from / Signal.Rate;
        // Equal ratios per sample make the sweep even in pitch: 700 to 70 Hz passes 221 Hz
        // halfway.
        double sweep = Math.Pow(to / from, 1.0 / signal.Length);
        double bandState = 0, lowState = 0;
        // Both states carry over between samples, so these must be computed once each, in order.
        return Signal.FromSamples(signal.Length, i =>
        {
            double gain = Math.Tan(angle *= sweep);
            double feedback = gain + 1 / resonance;
            double high = (signal[i] - feedback * bandState - lowState) / (1 + gain * feedback);
            double band = gain * high + bandState;
            double low = gain * band + lowState;
            bandState = gain * high + band;
            lowState = gain * band + low;
            return tap(low, band, high);
        });
    }
}
