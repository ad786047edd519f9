/*
 * Builds percentage rolls, closed ranges, weighted picks and shuffles on the stream's half-open
 * Range.
 */
namespace Orbvale.Tools.RandomBoards;

/// <summary>The draws that the board makers share.</summary>
internal static class Draws
{
    public static bool Chance(this RandomStream random, int percent) => random.Range(0, 100) < percent;

    /// <summary>A whole number of the closed range.</summary>
    public static int Between(this RandomStream random, int least, int most) => random.Range(least, most + 1);

    /// <summary>
    /// With weights 2, 3 and 5, a roll of 4 drops to 2, then to -1, which picks the second item.
    /// </summary>
    public static T Weighted<T>(this RandomStream random, IReadOnlyList<T> items, Func<T, int> weightOf)
    {
        int roll = random.Range(0, items.Sum(weightOf));
        return items.First(item => (roll -= weightOf(item)) < 0);
    }

    public static List<T> Shuffled<T>(this RandomStream random, IEnumerable<T> items) =>
        [.. items.OrderBy(_ => random.Range(0, int.MaxValue))];
}
