namespace Orbvale.Tools.Monkey;

/// <summary>The monkey's own random numbers, apart from the game's.</summary>
internal sealed class Dice(int seed)
{
    private readonly RandomStream random = new(seed, stream: 4);

    /// <summary>A whole number of the closed range.</summary>
    public int Between(int least, int most) => random.Range(least, most + 1);

    public bool OneIn(int odds) => random.Range(0, odds) == 0;

    public T Pick<T>(params IReadOnlyList<T> choices) => random.Pick(choices);

    /// <summary>Does one of the things, each as often as its weight says.</summary>
    public void Do(params IReadOnlyList<(int Weight, Action Act)> choices)
    {
        int roll = Between(1, choices.Sum(choice => choice.Weight));
        choices.First(choice => (roll -= choice.Weight) <= 0).Act();
    }
}
