using static Orbvale.Tools.Sounds.Oscillators;

namespace Orbvale.Tools.Sounds;

/// <summary>The pitched instruments. Each is an <see cref="Instrument"/>.</summary>
internal static class Instruments
{
    public static Signal Marimba(double hertz, double _) => Resonator(hertz, (1, 1, 0.7), (4, 0.3, 0.18), (9.9, 0.07, 0.05));

    public static Signal Kalimba(double hertz, double _) =>
        Resonator(hertz, (1, 1, 1.5), (2, 0.14, 0.7), (3, 0.06, 0.35), (5.9, 0.16, 0.1));

    /// <summary>The slightly mistuned pairs of overtones beat against each other and give the pan its shimmer.</summary>
    public static Signal SteelPan(double hertz, double _) => Resonator(
        hertz, (1, 0.7, 1.3), (2, 0.4, 1), (2.008, 0.2, 0.9), (3, 0.2, 0.55), (4.01, 0.1, 0.4), (5.03, 0.04, 0.2));

    public static Signal Bell(double hertz, double _) =>
        Resonator(hertz, (1, 0.7, 1.4), (1.003, 0.25, 1.2), (2, 0.2, 0.8), (3.01, 0.1, 0.4), (5.4, 0.05, 0.15));

    public static Signal Glass(double hertz, double _) => Resonator(hertz, (1, 1, 0.35), (2.32, 0.35, 0.2), (4.25, 0.12, 0.1));

    public static Signal Wood(double hertz, double _) => Resonator(hertz, (1, 1, 0.13), (2.57, 0.55, 0.07), (4.6, 0.3, 0.04));

    public static Signal Metal(double hertz, double _) =>
        Resonator(hertz, (1, 0.6, 0.5), (1.5, 0.35, 0.35), (2.76, 0.45, 0.3), (4.07, 0.25, 0.2), (5.4, 0.2, 0.12));

    /// <summary>A nylon string, damped when the note ends.</summary>
    public static Signal Pluck(double hertz, double heldSeconds) => Damped(heldSeconds, Resonator(
        hertz, (1, 0.7, 1.5), (2, 0.45, 1), (3, 0.28, 0.6), (4, 0.13, 0.4), (5, 0.05, 0.3), (6, 0.07, 0.2), (8, 0.03, 0.1)));

    /// <summary>Round, with enough overtones to be followed on small speakers.</summary>
    public static Signal Bass(double hertz, double heldSeconds) =>
        Damped(heldSeconds, Resonator(hertz, (1, 0.8, 2.6), (2, 0.5, 1.5), (3, 0.22, 0.8), (4, 0.1, 0.45), (5, 0.04, 0.3)));

    public static Signal Pad(double hertz, double heldSeconds)
    {
        const double Release = 0.35, Detune = 1.002;
        Signal Voice(double pitch) => Tone(heldSeconds + Release, _ => pitch, 0.4, 0.16, 0.07, 0.03);
        return (Voice(hertz * Detune) + Voice(hertz / Detune) * 0.5).Faded(Math.Min(0.35, heldSeconds / 2), Release * 1.5);
    }

    /// <summary>A breathy clay flute whose vibrato grows as the note is held.</summary>
    public static Signal Flute(double hertz, double heldSeconds)
    {
        const double Release = 0.06, VibratoHertz = 5, VibratoDepth = 0.005;
        double seconds = heldSeconds + Release;
        double Wavering(double time) =>
            hertz * (1 + VibratoDepth * Math.Min(1, time * 2) * Math.Sin(Math.Tau * VibratoHertz * time));
        var breath = Noise(seconds, (int)hertz).BandPassed(hertz * 2, hertz * 2, 4) * 0.02;
        return (Tone(seconds, Wavering, 0.7, 0.12, 0.07) + breath).Shaped(time => Math.Exp(-time / 2)).Faded(0.04, Release * 2);
    }

    /// <summary>A bubble's pitch rises as it surfaces; this one passes its note where it is loudest.</summary>
    public static Signal Bubble(double hertz, double _) => Glide(hertz * 0.8, hertz * 1.9, 0.085).Swelled(0.12);

    /// <summary>A rubber duck.</summary>
    public static Signal Squeak(double hertz, double heldSeconds) =>
        Tone(heldSeconds, time => hertz * (0.8 + 0.22 * Math.Sin(Math.PI * time / heldSeconds)), 0.4, 0.5, 0.3, 0.15, 0.06)
            .Swelled(0.3);

    private static Signal Damped(double heldSeconds, Signal note)
    {
        const double Release = 0.05;
        return Signal.FromSamples(Signal.SamplesIn(heldSeconds + Release), i => note[i]).Faded(Envelopes.SoftAttack, Release);
    }
}
