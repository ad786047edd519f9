namespace Orbvale.Tools.Sounds;

/// <summary>Measures and matches how loud sounds seem, in decibels below full scale.</summary>
internal static class Loudness
{
    /// <summary>No peak goes above this, which leaves room for the encoder's overshoot and for sounds played together.</summary>
    private const double Ceiling = -3;

    /// <summary>The ear adds up energy over about this long, so a short tick seems quieter than its peak.</summary>
    private const double MomentSeconds = 0.2;

    private const double RumbleHertz = 70;
    private const double PresenceHertz = 1500;
    private const double PresenceBoost = 0.6;

    public static double ToDecibels(double gain) => 20 * Math.Log10(gain);

    public static double ToGain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The mean power of the loudest moment, weighted like hearing: less for rumble, more for treble.</summary>
    public static double OfLoudestMoment(Signal signal)
    {
        var treble = signal + signal.LowPassed(PresenceHertz) * -1;
        var heard = (signal + treble * PresenceBoost).HighPassed(RumbleHertz);
        int window = Signal.SamplesIn(MomentSeconds);
        double energy = 0, most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - heard[i - window] * heard[i - window];
            most = Math.Max(most, energy);
        }

        return ToDecibels(Math.Sqrt(most / window));
    }

    /// <summary>Brings channels to a loudness together, or as near to it as their peaks allow.</summary>
    public static Signal[] Match(double decibels, params Signal[] channels)
    {
        double wanted = ToGain(decibels - channels.Max(OfLoudestMoment));
        double allowed = ToGain(Ceiling) / channels.Max(channel => channel.Peak);
        return [.. channels.Select(channel => channel * Math.Min(wanted, allowed))];
    }
}
