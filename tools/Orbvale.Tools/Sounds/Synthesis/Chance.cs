namespace Orbvale.Tools.Sounds;

/// <summary>A small random number generator of the synthesiser's own, so that no library update changes a sound.</summary>
internal sealed class Chance(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>The next number of a SplitMix64 sequence, scaled to a range.</summary>
    public double Between(double low, double high)
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        bits ^= bits >> 31;
        return low + (high - low) * Math.ScaleB(bits >> 11, -53);
    }

    public T OneOf<T>(IReadOnlyList<T> choices) => choices[(int)Between(0, choices.Count)];
}
