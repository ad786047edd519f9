/*
 * Runs one star from launch to landing: Launch puts it on the owner's node and starts StartMove,
 * which makes two flights through Fly with a pause between them. On landing it adds itself to the
 * gauge and takes itself off the owner's AnimationCount, which the owner waits on.
 */
namespace Orbvale.Game;

/// <summary>One won star: it leaps up to its waypoint, sparkles there, and flies on into the gauge.</summary>
public sealed class ClearStarPart(ClearStarAnimation clearStarAnimation, Vector2 wayPoint) : Component
{
    private const float MoveTime = 0.25f;
    private const float SparkleSeconds = 0.5f;
    private const float LeapSlope = 7 * Camera.ScreenUnitsPerWorldUnit;

    private static readonly Vector2 Origin = new(0, -250);

    public static void Launch(ClearStarAnimation owner, Vector2 wayPoint)
    {
        var star = owner.Node.Picture("items/star", Origin.X, Origin.Y, 170).Node.Add(new ClearStarPart(owner, wayPoint));
        star.StartRoutine(star.StartMove());
    }

    private IEnumerator<Wait> StartMove()
    {
        Sfx.ShowStar.Play();
        yield return Fly(wayPoint, LeapSlope, fromScale: 0, toScale: 1);
        Node.Particles(Glitter.Sparks);
        yield return Wait.Seconds(SparkleSeconds);

        var gauge = StarChestStatus.Instance;
        // The gauge sits elsewhere in the tree, so its world position is turned into the space of
        // this star's parent, in which Fly moves the node.
        yield return Fly(Node.Parent!.WorldToLocal(gauge.Star.WorldPosition), slope: 0, fromScale: 1, toScale: 0.35f);
        gauge.GetStar();
        // Comes after GetStar, so the gauge has counted the last star before the owner sees zero
        // and ends.
        clearStarAnimation.AnimationCount--;
        Sfx.ClearStar.Play();
        Node.Destroy();
    }

    private Wait Fly(Vector2 to, float slope, float fromScale, float toScale)
    {
        Curve Path(float start, float end, float outSlope = 0) =>
            new(new CurveKey(0, start, OutSlope: outSlope), new CurveKey(MoveTime, end));

        Curve x = Path(Node.X, to.X), y = Path(Node.Y, to.Y, slope), scale = Path(fromScale, toScale);
        // Set before the tween's first step, so the star is not seen at full size at its origin.
        Node.Scale = new Vector2(fromScale);
        var flight = Tween.Run(Node, MoveTime, share =>
        {
            // The curves' keys are in seconds, so the share from 0 to 1 is scaled by MoveTime. The
            // ease is linear because the curves alone shape the motion.
            float time = share * MoveTime;
            (Node.Position, Node.Scale) = (new Vector2(x.Evaluate(time), y.Evaluate(time)), new Vector2(scale.Evaluate(time)));
        }).SetEase(Ease.Linear);
        return Wait.Until(() => !flight.IsPlaying);
    }
}
