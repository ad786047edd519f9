/*
 * Carries a goal's icon through a chain of animator states and one tween. StartAnim fires the
 * take-off named by the GoalFlight; its exit runs MovingStart, whose tween ends by triggering End,
 * and that state's exit runs MovingEnd. There the goal is reported and the node goes back to the
 * pool. CollectAnimCount rises at the start and falls at the end, so it counts the icons under
 * way.
 */
namespace Orbvale.Game;

/// <summary>A goal's icon on its way from the board to the counter, which drops when it lands.</summary>
public sealed class MissionItemRooting : Component
{
    public static readonly Template Template = new("MissionItemRootingOb", node => node.Add<MissionItemRooting>());

    private const float IconSize = 0.8f;

    private readonly Animator animator = new();
    private Image image = null!;
    private Node target = null!;
    private GoalFlight flight = GoalFlight.Normal;
    private int slot;

    public void StartAnim(Sprite? sprite, Vector2 start, Node counter, int index, GoalFlight kind)
    {
        StageManager.CollectAnimCount++;
        (image.Sprite, target, slot, flight) = (sprite, counter, index, kind);
        (Node.WorldPosition, Node.Scale, Node.Alpha) = (start, Vector2.One, 1);
        // The last take-off left the icon swollen, at 1.4 after Oscillate, and a pooled node comes
        // back with that scale.
        image.Node.Scale = Vector2.One;
        // Comes last, because the flight that follows reads the target, slot and seconds set
        // above.
        animator.SetTrigger(kind.Trigger);
    }

    protected override void Awake()
    {
        // Above the HUD, and under any popup that opens meanwhile.
        Node.SortingOrder = Layers.Hud + 1;
        image = Node.Picture(null, 0, 0, IconSize);
        var icon = image.Node;
        Node.Add(animator);
        TakeOff(GoalFlight.Normal, new Clip(0.08f).Scale(icon, (0, 0.8f), (0.08f, 1)));
        TakeOff(GoalFlight.Picture, new Clip(0.25f).Scale(icon, (0, 0.3f), (0.25f, 1.15f, Ease.OutBack)));
        TakeOff(GoalFlight.Oscillate, new Clip(0.5f)
            .Event(0, () => Sfx.CollectRelic.Play())
            .Scale(icon, (0, 1), (0.22f, 1.7f, Ease.OutBack), (0.5f, 1.4f))
            .Rotation(icon, (0, 0), (0.1f, 14), (0.22f, -12), (0.35f, 8), (0.5f, 0)));
        animator.State("End", new Clip(0.06f).Alpha(Node, (0, 1), (0.06f, 0))).OnExit(MovingEnd);

        void TakeOff(GoalFlight kind, Clip clip) => animator.State(kind.Trigger, clip).OnExit(MovingStart);
    }

    /// <summary>Dips away from the counter, swings out past it and comes home.</summary>
    private void MovingStart()
    {
        Vector2 from = Node.WorldPosition, to = target.WorldPosition;
        // Swollen is the scale at which the take-off left the icon: 1, 1.15 or 1.4.
        float seconds = flight.Seconds, side = from.X > to.X ? -1 : 1, swollen = image.Node.Scale.X;
        var x = new Curve(new CurveKey(0, from.X, 0, 6 * side), new CurveKey(seconds, to.X, -2 * side, 0));
        // Rising from 0 to 4, the icon first sinks to -0.6 at a quarter of the time.
        var y = new Curve(
            new CurveKey(0, from.Y), new CurveKey(seconds / 4, from.Y + 0.15f * (from.Y - to.Y)), new CurveKey(seconds, to.Y));

        // Linear, because the two curves already shape the motion.
        Tween.Run(Node, seconds, t =>
        {
            // The counter moves with the camera, which may be on its way to the next sub-map.
            Node.WorldPosition = new Vector2(x.Evaluate(t * seconds), y.Evaluate(t * seconds)) + (target.WorldPosition - to) * t;
            // Divides by the icon's own scale, so every kind lands at 0.85: after Oscillate, 0.607
            // × 1.4.
            Node.Scale = new Vector2(float.Lerp(1, 0.85f / swollen, t) + 0.25f * MathF.Sin(t * MathF.PI));
        }).SetEase(Ease.Linear).OnComplete(() =>
        {
            animator.SetTrigger("End");
            Sfx.RelicDrop.Play();
        });
    }

    private void MovingEnd()
    {
        StageManager.CollectAnimCount--;
        StageManager.Instance.CollectMovingMissionItem(slot);
        // Comes after slot has been read, since the next StartAnim on a pooled node overwrites it.
        DynamicObjectPool.Instance.PoolObject(Node, onlyPooled: true);
    }
}
