/*
 * Draws the score as a bar that fills up, with stars set along it. FillTo slides the bar with one
 * tween at a time, Light switches on a single star, and Reset empties the bar and hides the stars,
 * which the constructor also relies on for the starting state.
 */
namespace Orbvale.Game;

/// <summary>The score bar with its three stars.</summary>
public sealed class ScoreGauge
{
    private const float StarSize = 46;
    private const float FillSeconds = 0.35f;

    private readonly Image fill;
    private readonly List<Node> stars = [];
    private Tween? filling;
    /// <summary>
    /// The ratio the bar is heading for, which differs from FillAmount while a tween runs.
    /// </summary>
    private float target;

    public ScoreGauge(Node parent, float y, float width)
    {
        fill = parent.Gauge(0, y, width, "ui/bar_fill_green");
        for (int i = 0; i < StarBar.StarCount; i++)
        {
            // Turns a fraction of the width into a distance from the middle: with a width of 196,
            // 0.5 gives 0 and 1 gives 98.
            var socket = parent.Picture("items/star_empty", (StarBar.PlaceOf(i) - 0.5f) * width, y + 2, StarSize).Node;
            var star = socket.Picture("items/star", 0, 0, StarSize + 4).Node;
            star.Play(new Clip(0.5f)
                .Scale(star, (0, 0), (0.2f, 1.9f, Ease.OutQuad), (0.5f, 1, Ease.OutBack))
                .Rotation(star, (0, 144), (0.4f, 0, Ease.OutCubic)));
            stars.Add(star);
        }

        Reset();
    }

    public void Reset()
    {
        // A tween left running would write its own values over the zero.
        filling?.Kill();
        fill.FillAmount = target = 0;
        stars.ForEach(star => star.SetActive(false));
    }

    public void FillTo(float ratio)
    {
        if (ratio == target)
            return;
        target = ratio;
        filling?.Kill();
        filling = Tween.To(fill.Node, () => fill.FillAmount, value => fill.FillAmount = value, ratio, FillSeconds);
    }

    /// <summary>Lights a star, and returns it.</summary>
    public Node Light(int index)
    {
        stars[index].SetActive(true);
        return stars[index];
    }
}
