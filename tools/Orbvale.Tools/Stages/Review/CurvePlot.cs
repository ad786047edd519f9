/*
 * Builds the whole picture as one string, with X and Y turning stages and rates into coordinates.
 * SVG paints in document order, so the bands come first and the grid, floor line, dots and running
 * mean lie over them.
 */
namespace Orbvale.Tools.Stages;

/// <summary>Clear rates as an SVG picture: a dot for each stage, their running mean, and the bands.</summary>
internal static class CurvePlot
{
    private const int Left = 50;
    private const int Top = 40;
    /// <summary>
    /// One unit for each stage, so this must reach the last stage of the last band.
    /// </summary>
    private const int Width = 1200;
    private const int Height = 400;

    /// <summary>The running mean takes in this many stages on either side.</summary>
    private const int Reach = 12;

    public static string Draw(IReadOnlyDictionary<int, double> rates)
    {
        // The window goes by stage number, not by position in the list, so gaps and the ends leave
        // fewer values in it. The stage itself is within reach, so the average is never empty.
        var mean = rates.Keys.Select(stage =>
            $"{X(stage)},{Y(rates.Where(other => Math.Abs(other.Key - stage) <= Reach).Average(other => other.Value))}");
        // Starting one before the first stage lets neighbours touch: stages 1-20 span x 50 to 70,
        // and the next band starts at 70.
        var bands = Band.All.Select(band =>
            $"<path d='M{X(band.First - 1)} {Y(band.Least)}H{X(band.Last)}V{Y(band.Most)}H{X(band.First - 1)}z'/>");
        var levels = Enumerable.Range(0, 6).Select(i => i / 5.0).Select(rate =>
            $"<path d='M{Left} {Y(rate)}h{Width}' stroke='#ccc'/><text x='{Left - 24}' y='{Y(rate) + 4}'>{rate:P0}</text>");
        var ticks = Enumerable.Range(1, Width / 100).Select(i => $"<text x='{X(i * 100)}' y='{Y(0) + 18}'>{i * 100}</text>");
        // A line of no length shows as a dot only because the path has round caps.
        var dots = rates.Select(stage => $"M{X(stage.Key)} {Y(stage.Value)}h0");
        return $"""
            <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {Width + 2 * Left} {Height + 2 * Top}'
                 font-family='sans-serif' font-size='13' text-anchor='middle'>
            <rect width='100%' height='100%' fill='white'/>
            <text x='{X(Width / 2)}' y='22'>The auto player's clear rate by stage, its running mean and the bands</text>
            <g fill='#d9f2e3'>{string.Concat(bands)}</g>
            {string.Concat(levels.Concat(ticks))}
            <path d='M{Left} {Y(Band.Floor)}h{Width}' stroke='#d33' stroke-dasharray='6 4'/>
            <path d='{string.Concat(dots)}' stroke='#3a86b8' stroke-width='3.5' stroke-linecap='round'/>
            <polyline points='{string.Join(' ', mean)}' fill='none' stroke='#e8772e' stroke-width='2.5'/>
            </svg>

            """;
    }

    private static int X(int stage) => Left + stage;

    /// <summary>
    /// SVG counts y downwards, hence 1 - rate: a rate of 1 lies at 40, 0.55 at 220 and 0 at 440.
    /// </summary>
    private static int Y(double rate) => Top + (int)Math.Round(Height * (1 - rate));
}
