namespace Orbvale.Tools.Stages;

/// <summary>The two dials that make one design easier or harder without changing its look.</summary>
/// <param name="Colours">How many colours fall.</param>
/// <param name="Weight">How thick the obstacles are and how much the goals ask, from 0 to 4.</param>
internal readonly record struct Pressure(int Colours, int Weight)
{
    public const int FewestColours = 4;
    public const int MostColours = 6;
    public const int Medium = 2;

    private const int Heaviest = 4;

    /// <summary>Hit points by weight and by the digit of a stencil.</summary>
    private static readonly int[][] Thicknesses = [[1, 1, 1], [1, 1, 2], [1, 2, 3], [2, 3, 4], [3, 4, 5]];

    public Pressure? Easier => Weight > 0 ? this with { Weight = Weight - 1 }
        : Colours > FewestColours ? new Pressure(Colours - 1, Medium) : null;

    public Pressure? Harder => Weight < Heaviest ? this with { Weight = Weight + 1 }
        : Colours < MostColours ? new Pressure(Colours + 1, Medium - 1) : null;

    public int Thickness(int depth) => Thicknesses[Weight][depth - 1];

    /// <summary>An amount between the two, by weight.</summary>
    public int Scale(int least, int most) => least + (most - least) * Weight / Heaviest;
}
