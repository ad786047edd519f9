namespace Orbvale.Tools;

/// <summary>The draws that the board makers and the random players share.</summary>
internal static class Draws
{
    public static bool Chance(this RandomStream random, int percent) => random.Range(0, 100) < percent;

    public static bool OneIn(this RandomStream random, int odds) => random.Range(0, odds) == 0;

    /// <summary>A whole number of the closed range.</summary>
    public static int Between(this RandomStream random, int least, int most) => random.Range(least, most + 1);

    public static T Weighted<T>(this RandomStream random, IReadOnlyList<T> items, Func<T, int> weightOf)
    {
        int roll = random.Range(0, items.Sum(weightOf));
        return items.First(item => (roll -= weightOf(item)) < 0);
    }

    /// <summary>Does one of the things, each as often as its weight says.</summary>
    public static void Do(this RandomStream random, params IReadOnlyList<(int Weight, Action Act)> choices) =>
        random.Weighted(choices, choice => choice.Weight).Act();

    public static List<T> Shuffled<T>(this RandomStream random, IEnumerable<T> items) =>
        [.. items.OrderBy(_ => random.Range(0, int.MaxValue))];
}
