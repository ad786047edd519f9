/*
 * Checks that visual effects clean up after themselves: the shared AnimCount returns to zero,
 * components disappear, and bolts and camera pans report their end. LayAtRest supplies a board
 * that has been run for five seconds, so that anything measured later comes from the effect under
 * test. ValuesOf then steps the game and records how a counter changes. AnimationManager,
 * ParticleManager and the object pool are reached as singletons, so a new board must be laid
 * before effects are shown.
 */
namespace Orbvale.Game.Tests;

public sealed class EffectTests
{
    /// <summary>
    /// The tests address these cells by column and row: a plain red at (2, 1), a rhombus at (4, 2)
    /// and another plain red at (5, 0).
    /// </summary>
    private const string Picture = """
        @ . . . . r
        . . r . . .
        . . . . y* .
        """;

    /// <summary>
    /// ShowBomb raises AnimCount itself, whereas the four booster effects expect their caller to
    /// have done so, hence the detour through Boost.
    /// </summary>
    private static readonly Dictionary<string, Action<AnimationManager, GameTile>> Counted = new()
    {
        ["big bomb"] = (effects, tile) => effects.ShowBomb(ECombine.BIG_RHOMBUS, EColor.RED, tile),
        ["great bomb"] = (effects, tile) => effects.ShowBomb(ECombine.ACTIVE_GREATBOMB, EColor.NONE, tile),
        ["double colour bomb"] = (effects, tile) => effects.ShowBomb(ECombine.RAINBOW_RAINBOW, EColor.NONE, tile),
        ["hammer"] = (effects, tile) => Boost(effects.ShowHammer, tile),
        ["cross"] = (effects, tile) => Boost(effects.ShowCross, tile),
        ["bomb"] = (effects, tile) => Boost(effects.ShowCircle, tile),
        ["colour"] = (effects, tile) => Boost(effects.ShowRainbow, tile),
    };

    public static TheoryData<string> CountedEffects => [.. Counted.Keys];

    [Theory]
    [MemberData(nameof(CountedEffects))]
    public void A_counted_effect_lowers_the_counter_exactly_once_even_when_shown_twice(string effect)
    {
        var board = LayAtRest();

        Counted[effect](AnimationManager.Instance, board[2, 1]);
        // The gap of three frames makes the two effects end on different frames. Started together,
        // they could drop the counter from 2 to 0 within one sampled step and hide the 1.
        board.Game.Step(3);
        Counted[effect](AnimationManager.Instance, board[2, 1]);

        Assert.Equal([2, 1, 0], ValuesOf(() => AnimationManager.AnimCount, board.Game));
    }

    [Fact]
    public void Clearing_the_counters_ends_the_effects_that_would_take_them_below_zero()
    {
        var board = LayAtRest();
        foreach (var show in Counted.Values)
            show(AnimationManager.Instance, board[2, 1]);
        board.Game.Step(5);

        AnimationManager.Instance.Clear();

        // A single recorded zero means that nothing moved the counter for three seconds; an effect
        // that still ended after Clear would add a -1 to the list.
        Assert.Equal([0], ValuesOf(() => AnimationManager.AnimCount, board.Game));
    }

    [Fact]
    public void Every_bomb_and_burst_removes_itself_and_leaves_the_board_where_it_was()
    {
        var board = LayAtRest();
        var (effects, particles, tile) = (AnimationManager.Instance, ParticleManager.Instance, board[2, 1]);
        // Taken before any effect is shown, this is the baseline that the count must return to
        // once every effect has removed itself.
        int components = Node.FindAll<Component>().Count;

        foreach (var color in Enum.GetValues<EColor>())
        {
            Array.ForEach(Enum.GetValues<EID>(), id => effects.ShowBomb(id, color, tile));
            Array.ForEach(Enum.GetValues<ECombine>(), combine => effects.ShowBomb(combine, color, tile));
        }

        foreach (var burst in ParticleCatalogue.All)
            burst.Instantiate();
        particles.CreateStarPartice(default);
        particles.CreateActiveTimeIcePartice(default);
        particles.CreateActiveTimeLavaPartice(default);
        board.Game.Run(3);

        Assert.Equal(components, Node.FindAll<Component>().Count);
        Assert.Equal(0, AnimationManager.AnimCount);
        Assert.Equal(Vector2.Zero, CameraShake.Instance.ShakingObj!.DrawOffset);
    }

    [Theory]
    [InlineData("RainbowLineRenderers")]
    [InlineData("Rainbow_LineRenderer")]
    public void A_bolt_changes_only_a_plain_target_that_is_still_there_and_always_reports_back_once(string template)
    {
        var board = LayAtRest();
        GameBlock source = board[0, 0].NormalBlock!, plain = board[2, 1].NormalBlock!;
        GameBlock special = board[4, 2].NormalBlock!, gone = board[5, 0].NormalBlock!;

        // One more than there are bolts, so that a second report would show.
        source.RainbowLightningCount = 4;
        foreach (var target in new[] { plain, special, gone })
            SendBolt(template, source, target);

        // The pool hands the target out again as another block while its bolt is on the way.
        gone.Clear();
        // The same object comes back as a blue normal block on the same tile, so a bolt that
        // checked only whether its target is active would wrongly change it.
        gone.Node.SetActive(true);
        gone.Setting(EColor.BLUE, EID.NORMAL, 1, 0);
        gone.SetTile(board[5, 0]);
        board.Game.Run(3);

        // Three bolts take the count from 4 to 1, including the two that change nothing. A missing
        // report would leave 2 or more, a repeated one 0 or less.
        Assert.Equal(1, source.RainbowLightningCount);
        Assert.Equal([EID.FISH, EID.RHOMBUS, EID.NORMAL], [plain.ID, special.ID, gone.ID]);
    }

    [Fact]
    public void A_pan_holds_the_turn_until_it_arrives_and_does_not_outlive_its_scene()
    {
        var board = LayAtRest();
        var camera = TileManager.Instance.mainCamera;

        camera.Move(new Vector2(3, -2), 1);
        board.Game.Run(0.9f);
        Assert.True(CameraWork.IsMoving);
        board.Game.Run(0.1f);
        Assert.False(CameraWork.IsMoving);
        Assert.Equal(new Vector2(3, -2), board.Game.World.Camera.Position);
        Assert.Equal("POP", LogicManager.Instance.GetStateName());

        // Opening a scene halfway through a pan must reset the moving flag; left set, it would
        // carry over into the new scene.
        camera.Move(Vector2.Zero, 1);
        board.Game.Open();
        Assert.False(CameraWork.IsMoving);
    }

    private static TextBoard LayAtRest()
    {
        var board = new TextBoard(Picture).Lay();
        board.Game.Run(5);
        return board;
    }

    private static void Boost(Action<GameBlock> show, GameTile tile)
    {
        AnimationManager.AnimCount++;
        show(tile.NormalBlock!);
    }

    /// <summary>
    /// Either template can be sent through here, because the null-conditional calls skip the
    /// controller that the object lacks. Both kinds are asked to turn their target into a fish,
    /// which is how the test recognises a change.
    /// </summary>
    private static void SendBolt(string template, GameBlock source, GameBlock target)
    {
        var bolt = DynamicObjectPool.Instance.GetObjectForType(template, onlyPooled: false)!;
        bolt.SetParent(source.Node);
        bolt.Get<RainbowLineController>()?.Init(source, EID.FISH);
        bolt.Get<RainbowLineController>()?.SetTarget(target.Node, target);
        bolt.Get<LightningLine>()?.SetBossBlock(source, target, EID.FISH);
        bolt.Get<LightningLine>()?.RendererSetting(source.Node, target.Node, 0.42f);
    }

    /// <summary>Each value that the counter takes in the next three seconds, in turn.</summary>
    private static List<int> ValuesOf(Func<int> counter, HeadlessGame game)
    {
        // Only changes are stored, so frames reading 2, 2, 1, 1, 0 become [2, 1, 0]. The value
        // before the first step is included.
        List<int> values = [counter()];
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            if (counter() != values[^1])
                values.Add(counter());
        }

        return values;
    }
}
