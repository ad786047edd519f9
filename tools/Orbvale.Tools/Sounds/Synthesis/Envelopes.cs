namespace Orbvale.Tools.Sounds;

/// <summary>How a sound's level moves over its length. Each starts and ends at zero, so none clicks.</summary>
internal static class Envelopes
{
    /// <summary>The natural logarithm of 1000: a sound has died away when it is 60 dB down.</summary>
    public const double DecayExponent = 6.9;

    /// <summary>Still heard as instant, but without the spike of a true step.</summary>
    public const double SoftAttack = 0.004;

    /// <summary>Full level between a rise and a fall, both in seconds.</summary>
    public static Signal Faded(this Signal signal, double rise, double fall) =>
        signal.Shaped(time => Ease(time / rise) * Ease((signal.Seconds - time) / fall));

    /// <summary>Starts at once and dies away.</summary>
    public static Signal Struck(this Signal signal) =>
        signal.Shaped(time => Math.Exp(-DecayExponent * time / signal.Seconds)).Faded(SoftAttack, SoftAttack);

    /// <summary>Grows until a fraction of the length has passed, then sinks again.</summary>
    public static Signal Swelled(this Signal signal, double crest) =>
        signal.Faded(signal.Seconds * crest, signal.Seconds * (1 - crest));

    /// <summary>Pulses between full level and almost nothing.</summary>
    public static Signal Fluttered(this Signal signal, double hertz) =>
        signal.Shaped(time => 0.6 + 0.4 * Math.Cos(Math.Tau * hertz * time));

    private static double Ease(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);
}
