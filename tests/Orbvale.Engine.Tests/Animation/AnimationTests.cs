/*
 * Checks when sequences, curves, animator states and skeleton animations act, counted in frames of
 * a world that is stepped by hand. Sixty frames make one second of game time, so the expected
 * frame numbers are exact. Callbacks write to the shared log, and comparing it at the end proves
 * the order as well as the number of calls.
 */
namespace Orbvale.Engine.Tests;

public sealed class AnimationTests
{
    /// <summary>
    /// Must stand before the node: a new node joins the current world, which a newly created world
    /// becomes, and field initialisers run from top to bottom.
    /// </summary>
    private readonly World world = TestWorld.Create();
    private readonly Node node = new("Subject");
    private readonly List<string> log = [];

    [Fact]
    public void A_sequence_plays_its_steps_in_turn_each_from_where_the_last_ended()
    {
        new Sequence(node)
            .Append(node.MoveTo(new Vector2(10, 0), 0.5f))
            .AppendCallback(() => log.Add($"{Time.Frame}: {node.X}"))
            .AppendInterval(0.5f)
            .Append(node.MoveTo(new Vector2(20, 0), 1).SetEase(Ease.Linear))
            .OnComplete(() => log.Add($"{Time.Frame}: {node.X}"));

        // The first move ends in frame 30 and the pause in frame 60, so in frame 90 the linear
        // move from 10 to 20 is halfway, at 15.
        world.Step(90);
        Assert.Equal(15, node.X, 3);
        world.Step(60);
        Assert.Equal(["30: 10", "120: 20"], log);
    }

    /// <summary>
    /// The numbers are those of a cubic Hermite curve. With flat slopes, a quarter of the way gives
    /// 10 × (3/16 − 2/64) = 1.5625; a starting slope of 20 adds 20 × 2 × 0.125 = 5 to the 5 at the
    /// middle.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5)]
    [InlineData(0, 0.5f, 1.5625f)]
    [InlineData(20, 1, 10)]
    [InlineData(20, 9, 10)]
    public void A_curve_follows_its_slopes_and_holds_its_end(float slope, float time, float expected) =>
        Assert.Equal(expected, new Curve(new CurveKey(0, 0, OutSlope: slope), new CurveKey(2, 10)).Evaluate(time), 3);

    [Fact]
    public void A_new_animator_takes_the_first_pose_of_its_trigger_before_it_can_be_drawn()
    {
        var animator = node.Add<Animator>();
        animator.State("Grow", new Clip(1).Scale(node, (0, 0), (1, 1)));

        animator.SetTrigger("Grow");

        // The world has not stepped yet, so SetTrigger itself has to apply the pose.
        Assert.Equal(Vector2.Zero, node.Scale);
    }

    [Theory]
    [InlineData("plain", "exit, other")]
    [InlineData("uninterruptible", "event, exit, other")]
    [InlineData("final", "event, exit")]
    public void A_trigger_cuts_in_waits_or_is_dropped(string kind, string expected)
    {
        var animator = node.Add<Animator>();
        var state = animator.State("First", new Clip(0.5f).X(node, (0, 0), (0.5f, 8)).Event(0.4f, () => log.Add("event")))
            .OnExit(() => log.Add("exit"));
        _ = kind == "final" ? state.Final() : kind == "uninterruptible" ? state.Uninterruptible() : state;
        animator.State("Other", new Clip(0.1f)).OnEnter(() => log.Add("other"));

        animator.SetTrigger("First");
        world.Step(5);
        // Comes in frame 5, ahead of First's event at 0.4 s (frame 24), so "event" in the log
        // means that First was played on.
        animator.SetTrigger("Other");
        world.Step(60);

        Assert.Equal(expected, string.Join(", ", log));
        // Holds for the plain state too: though cut short in frame 5, it leaves the node at its
        // clip's end value.
        Assert.Equal(8, node.X);
    }

    [Fact]
    public void A_condition_enters_its_state_once_each_time_it_turns_true()
    {
        var animator = node.Add<Animator>();
        animator.State("Lit", new Clip(0.1f)).When(() => animator.GetBool("On")).OnEnter(() => log.Add("lit"));
        foreach (bool value in new[] { false, true, true, false, true })
        {
            animator.SetBool("On", value);
            // Far longer than the clip's 6 frames, so the second true in a row finds the clip over
            // and still must not enter the state again.
            world.Step(20);
        }

        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void A_skeleton_loops_until_an_event_switches_its_animation()
    {
        var skeleton = node.Add<Skeleton>();
        skeleton.AddAnimation("Walk", new Clip(0.2f).Event(0.1f, skeleton.Raise("step")));
        skeleton.AddAnimation("Bow", new Clip(0.2f).Event(0.1f, skeleton.Raise("bow")));
        skeleton.EventRaised += name =>
        {
            log.Add(name);
            // True just once, as Bow's event makes the fourth entry; were Bow looping, 200 frames
            // would add many more.
            if (log.Count == 3)
                skeleton.SetAnimation("Bow", loop: false);
        };

        skeleton.SetAnimation("Walk", loop: true);
        world.Step(200);
        Assert.Equal(["step", "step", "step", "bow"], log);
    }
}
