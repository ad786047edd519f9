using static Orbvale.Tools.Sounds.Oscillators;

namespace Orbvale.Tools.Sounds;

/// <summary>Noises of things: air, water, blasts, debris, coins. Frequencies are in hertz, and each peaks near 1.</summary>
internal static class Foley
{
    private static readonly double[] GlitterNotes = [.. "C6 D6 E6 G6 A6 C7 D7 E7".Split(' ').Select(Pitch.Hertz)];

    public static Signal Puff(double hertz, double seconds) => Band(hertz, hertz * 0.6, seconds, 1.4).Struck().Normalised();

    public static Signal Whoosh(double from, double to, double seconds) => Band(from, to, seconds, 2.5).Swelled(0.4).Normalised();

    /// <summary>A whoosh that is already at full speed when it starts.</summary>
    public static Signal Rocket(double from, double to, double seconds) =>
        Band(from, to, seconds, 3).Swelled(0.08).Normalised() + Glide(from, to, seconds).Swelled(0.06) * 0.18;

    public static Signal Thump(double hertz, double seconds) => Glide(hertz, hertz * 0.35, seconds).Struck();

    /// <summary>A blast heard through water; the longer, the bigger.</summary>
    public static Signal Boom(double seconds) =>
        Thump(150, seconds) * 0.8 + Band(700, 70, seconds * 1.3, 1).Struck().Normalised() * 0.8 + Puff(1800, 0.12) * 0.3;

    public static Signal Splash(double seconds) => Puff(2400, seconds) * 0.7 + Bubbles(7, seconds * 0.7) * 0.6;

    public static Signal Bubbles(int count, double seconds, double hertz = 800) =>
        Scatter(count, seconds, chance => Instruments.Bubble(hertz * chance.Between(0.6, 1.6), 0));

    /// <summary>Grains breaking off: low for stone, high for sand and sparks.</summary>
    public static Signal Crumble(double hertz, double seconds) =>
        Scatter((int)(seconds * 60), seconds, chance => Puff(hertz * chance.Between(0.6, 1.5), chance.Between(0.02, 0.06)));

    /// <summary>Pieces of a material falling.</summary>
    public static Signal Debris(Instrument material, double hertz, double seconds) =>
        Scatter(6, seconds, chance => material(hertz * chance.Between(0.7, 1.5), 0));

    /// <summary>Small high chimes from the pentatonic scale, which suit any chord of the key.</summary>
    public static Signal Glitter(int count, double seconds) =>
        Scatter(count, seconds, chance => Resonator(chance.OneOf(GlitterNotes), (1, 1, 0.45), (3, 0.12, 0.15)));

    public static Signal Coins(int count, double seconds) =>
        Scatter(count, seconds, chance => Instruments.Glass(chance.OneOf(GlitterNotes[3..]), 0));

    public static Signal Applause(double seconds) =>
        Scatter((int)(seconds * 55), seconds, chance => Puff(chance.Between(900, 2200), 0.08)).Faded(0.12, seconds / 2);

    /// <summary>The clicks of a pawl, the gap between them moving from one length to another.</summary>
    public static Signal Ratchet(double hertz, double seconds, double firstGap, double lastGap)
    {
        var click = Instruments.Wood(hertz, 0);
        var clicks = new List<(double, Signal)>();
        for (double time = 0; time < seconds; time += firstGap * Math.Pow(lastGap / firstGap, Math.Pow(time / seconds, 2)))
            clicks.Add((time, click * (clicks.Count % 2 == 0 ? 1 : 0.7)));
        return Signal.Mix(clicks).Normalised();
    }

    private static Signal Band(double from, double to, double seconds, double resonance) =>
        Noise(seconds, seed: (int)(from + to)).BandPassed(from, to, resonance).LowPassed(Math.Max(from, to) * 2.5);

    /// <summary>Grains at uneven times, the first at once and each quieter than the one before.</summary>
    private static Signal Scatter(int count, double seconds, Func<Chance, Signal> grain)
    {
        var chance = new Chance(count + Signal.SamplesIn(seconds));
        return Signal.Mix(Enumerable.Range(0, count).Select(i =>
        {
            double progress = i == 0 ? 0 : (i + chance.Between(-0.4, 0.4)) / count;
            return (progress * seconds, grain(chance) * (1 - 0.8 * progress));
        })).Normalised();
    }
}
