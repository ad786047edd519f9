/*
 * Builds each drum from raw waves and short puffs, and ignores the length passed in, so a held
 * note in a phrase sounds no longer than a short one.
 */
using static Orbvale.Tools.Sounds.Oscillators;

namespace Orbvale.Tools.Sounds;

/// <summary>The drums. Each is an <see cref="Instrument"/>; only the conga has a pitch.</summary>
internal static class Percussion
{
    public static Signal Kick(double _, double __) => Glide(115, 38, 0.28).Struck();

    public static Signal Conga(double hertz, double _) =>
        Glide(hertz * 1.03, hertz * 0.94, 0.26).Struck() + Foley.Puff(1400, 0.04) * 0.25;

    public static Signal Clave(double _, double __) => Resonator(Pitch.Hertz("G6"), (1, 1, 0.08), (1.7, 0.3, 0.04));

    public static Signal Shaker(double _, double __) =>
        Noise(0.085, seed: 1).BandPassed(5500, 7000, 1.6).LowPassed(9000).Swelled(0.2);

    /// <summary>
    /// Bursts start at 0, 9 and 18 ms, the last one ringing longest.
    /// </summary>
    public static Signal Clap(double _, double __) =>
        Foley.Puff(1500, 0.03).Repeated(2, 0.009) + Foley.Puff(1300, 0.14).After(0.018);
}
