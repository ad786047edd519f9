namespace Orbvale.Engine;

/// <summary>The current world's random numbers. The short forms draw from <see cref="Rules"/>.</summary>
public static class Rng
{
    /// <summary>For all that decides how a game goes.</summary>
    public static RandomStream Rules => World.Current.RulesRandom;

    /// <summary>For particles, shakes and idle moves, so that a new sparkle changes no board.</summary>
    public static RandomStream Looks => World.Current.LooksRandom;

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int maxExclusive) => Rules.Range(min, maxExclusive);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => Rules.Range(min, max);
}
