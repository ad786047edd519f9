/*
 * Checks the order of work within a World's frame and how long nodes, routines, scenes and
 * per-world state live. Probe logs the hooks of a component, and the tests add their own entries
 * to the same list, so one comparison covers both. Probes given a list of their own serve only as
 * hosts for timers. Changes are made between steps, and what they cause is seen in the next step.
 */
namespace Orbvale.Engine.Tests;

public sealed class FrameTests
{
    /// <summary>
    /// One static field, but each world has a value of its own that starts at 5.
    /// </summary>
    private static readonly Local<int> Counter = new(() => 5);

    private readonly World world = TestWorld.Create();
    private readonly List<string> log = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var node = new Node("Subject") { Size = Vector2.One };
        var probe = node.Add(new Probe(log));
        world.Step();
        // "awake" comes from Add itself. No "physics" appears yet: that phase lies ahead of
        // "start" in a frame, as the next one shows.
        Assert.Equal(["awake", "start", "update", "late"], log);
        log.Clear();

        // Set up in the reverse of the order in which they must fire.
        node.Destroy();
        // The node is already marked for destruction, yet it still goes through the whole frame.
        probe.StartRoutine(Note(Wait.EndOfFrame, "end of frame"));
        node.Add<Animator>().State("A", new Clip(1).Event(0, () => log.Add("animator"))).AsDefault();
        Tween.Run(node, 1, _ => log.Add("tween"));
        probe.StartRoutine(Note(Wait.NextFrame, "routine"));
        // Added between frames, so its "start" falls in the coming frame and shows where that
        // phase lies for a node that is new.
        node.Child("Newcomer").Add(new Starter(() => log.Add("start")));
        node.Add<Collider>().Pressed += () => log.Add("input");
        world.Input.QueuePointerDown(world.Camera.WorldToScreen(Vector2.Zero));
        world.Step();

        Assert.Equal(
            ["input", "physics", "start", "update", "routine", "tween", "animator", "late", "end of frame", "destroy"], log);
    }

    [Fact]
    public void A_node_that_is_hidden_at_once_starts_only_when_it_is_shown()
    {
        var node = new Node("Hidden");
        node.Add(new Probe(log));
        // Awake has already run inside Add; hiding the node before the first frame holds back the
        // rest.
        node.SetActive(false);
        world.Step(3);
        Assert.Equal(["awake"], log);

        node.SetActive(true);
        world.Step();
        Assert.Equal(["awake", "start", "update", "late"], log);
    }

    /// <summary>
    /// At 60 frames a second, 0.065 s is 3.9 frames and ends in the fourth; a wait of zero still
    /// takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 6)]
    [InlineData(0.065f, 4)]
    [InlineData(0, 1)]
    public void A_timed_wait_ends_in_the_first_frame_that_covers_it(float seconds, int frames)
    {
        new Node("Timer").Add(new Probe([])).After(seconds, () => log.Add($"{Time.Frame}"));
        world.Step(10);
        Assert.Equal([$"{frames}"], log);
    }

    [Fact]
    public void Deactivating_a_parent_ends_routines_for_good()
    {
        var parent = new Node("Parent");
        parent.Child("Child").Add(new Probe([])).After(0.1f, () => log.Add("ran"));
        parent.SetActive(false);
        parent.SetActive(true);
        // Well past the 6 frames of the wait, so a routine that resumed on reactivation would have
        // logged.
        world.Step(20);
        Assert.Empty(log);
    }

    [Fact]
    public void A_destroyed_node_lasts_until_the_frame_ends()
    {
        var parent = new Node("Parent");
        var probe = parent.Child("Child").Add(new Probe(log));
        probe.Node.Destroy();
        // Destroy only marks the node; its parent loses it when the frame ends.
        Assert.Single(parent.Children);

        world.Step();
        Assert.Empty(parent.Children);
        Assert.False(probe.IsAlive());
        Assert.Null(Node.Find<Probe>());
    }

    [Fact]
    public void A_scene_waits_for_its_activation_and_takes_along_all_that_is_not_kept()
    {
        world.Scenes.Register("Next", () => new Node("New"));
        _ = new Node("Kept") { KeepAcrossLoads = true };
        var old = new Node("Old");
        old.MoveTo(Vector2.One, 0.2f).OnComplete(() => log.Add("tween"));
        old.Add(new Probe([])).After(0.2f, () => log.Add("routine"));

        var load = world.Scenes.Load("Next");
        load.AllowActivation = false;
        // Fewer than the 12 frames that the tween and the routine take, so both are still under
        // way when the scene changes.
        world.Step(3);
        Assert.True(old.IsAlive());

        load.AllowActivation = true;
        world.Step(30);
        Assert.Equal(["Kept", "New"], world.Scenes.Roots.Select(root => root.Name));
        // The 30 frames would have finished both, so an empty log shows that they ended with their
        // node.
        Assert.Empty(log);
    }

    [Fact]
    public void Two_worlds_share_no_statics_nodes_or_random_numbers()
    {
        Counter.Value++;
        _ = new Node("Mine");
        int first = Rng.Range(0, int.MaxValue);

        // Makes the new world the current one, which the static calls below then use.
        TestWorld.Create();
        Assert.Equal(5, Counter.Value);
        Assert.Null(Node.Find("Mine"));
        // Draws from a separate stream; if it shared the main one, the next number would no longer
        // equal the first world's first.
        Rng.Looks.Range(0, 10);
        Assert.Equal(first, Rng.Range(0, int.MaxValue));

        // Back in the first world, its count is still the 6 it was raised to.
        world.Enter();
        Assert.Equal(6, Counter.Value);
    }

    private IEnumerator<Wait> Note(Wait wait, string entry)
    {
        yield return wait;
        log.Add(entry);
    }

    private sealed class Starter(Action action) : Component
    {
        protected override void Start() => action();
    }
}
