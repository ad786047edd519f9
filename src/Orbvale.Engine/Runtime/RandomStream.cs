namespace Orbvale.Engine;

/// <summary>A seeded generator (SplitMix64) that gives the same numbers on every machine and runtime.</summary>
public sealed class RandomStream(int seed, int stream = 0)
{
    private const ulong Increment = 0x9E3779B97F4A7C15;

    private ulong state = Mix((ulong)(uint)stream << 32 | (uint)seed);

    /// <summary>
    /// A whole number from <paramref name="min"/> up to, not including, the bound; the minimum if there is none.
    /// </summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)(Next() % (ulong)((long)maxExclusive - min)));

    /// <summary>A number of the closed range.</summary>
    public float Range(float min, float max) => min + (max - min) * ToUnit(Next());

    public T Pick<T>(params IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A number from 0 to 1 that depends on nothing but the key.</summary>
    internal static float Noise(ulong key) => ToUnit(Mix(key * Increment));

    private ulong Next() => Mix(state += Increment);

    private static float ToUnit(ulong bits) => (bits >> 40) / (float)0xFFFFFF;

    private static ulong Mix(ulong z)
    {
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
