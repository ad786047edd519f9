/*
 * Moves one gift along a curved path from its card to the showcase, lets it be seen, and then
 * calls back. StartMove creates the picture and starts the routine. The gift then stays until the
 * popup calls DelayClose, which shrinks it away without destroying the node.
 */
namespace Orbvale.Game;

/// <summary>A gift of the weekly bonus on its way from its card to the showcase.</summary>
public sealed class WeeklyGetItem : Component
{
    public const float Size = 180;

    private const float MoveTime = 0.8f;
    private const float RestSeconds = 0.1f;
    private const float ShowSeconds = 0.75f;
    private const float StartScale = 0.45f;
    private const float SwingOut = 6 * Camera.ScreenUnitsPerWorldUnit;
    private const float SwingIn = 2 * Camera.ScreenUnitsPerWorldUnit;
    private const float Leap = 5 * Camera.ScreenUnitsPerWorldUnit;

    private static readonly ParticleStyle Coins =
        Glitter.Sparks with { Sprite = "items/coin", Count = 5, Colors = [Color.White] };

    /// <summary>Shows the gift, flies it in, and calls back when it has been seen for a moment.</summary>
    public static WeeklyGetItem StartMove(Node panel, RewardItem gift, Vector2 from, Vector2 to, Action onShown)
    {
        var item = RewardView.Create(panel, from.X, from.Y, Size, gift).Node.Add<WeeklyGetItem>();
        item.StartRoutine(item.MoveAnimation(gift, to, onShown));
        return item;
    }

    public void DelayClose(float time) => After(time, () =>
    {
        // Played on the parent at the gift's place, so the sparks do not shrink with the gift.
        Node.Parent!.Particles(Glitter.Sparks, Node.X, Node.Y);
        Node.ScaleTo(0, 0.25f).SetEase(Ease.InBack);
    });

    private IEnumerator<Wait> MoveAnimation(RewardItem gift, Vector2 to, Action onShown)
    {
        // Points from the gift to its target. The gift sets off that way and arrives with the
        // opposite slope, so it swings past the target and comes back. From x 200 to 0, side is
        // -1: it starts leftwards and ends moving right.
        float side = Node.X > to.X ? -1 : 1;
        var x = new Curve(
            new CurveKey(0, Node.X, OutSlope: side * SwingOut), new CurveKey(MoveTime, to.X, InSlope: -side * SwingIn));
        var y = new Curve(new CurveKey(0, Node.Y, OutSlope: Leap), new CurveKey(MoveTime, to.Y));
        // Set before the first wait, so the gift rests on its card at the small size.
        Node.Scale = new Vector2(StartScale);
        yield return Wait.Seconds(RestSeconds);

        // Full size is reached halfway through the flight, after 0.4 seconds.
        Node.ScaleTo(1, MoveTime / 2).SetEase(Ease.OutBack);
        Vector2 PlaceAt(float time) => new(x.Evaluate(time), y.Evaluate(time));
        Tween.Run(Node, MoveTime, share => Node.Position = PlaceAt(share * MoveTime)).SetEase(Ease.Linear);
        yield return Wait.Seconds(MoveTime);

        Node.Particles(gift.IsGold ? Coins : Glitter.Sparks);
        yield return Wait.Seconds(ShowSeconds);
        // Comes about 1.65 seconds after the start: 0.1 at rest, 0.8 in flight and 0.75 on show.
        onShown();
    }
}
