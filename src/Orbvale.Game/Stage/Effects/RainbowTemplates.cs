/*
 * Builds the colour bomb's looks: charging, sending bolts, and merging with a second bomb. Each
 * Effect delegate puts together a node tree and leaves it to a bolt component or to an Animator,
 * whose clips move the nodes and call the game through AnimEventListener. Charging goes by itself
 * from Swell into a looping Spin. Double names no default state: its user picks Horizontal or
 * Vertical, and the node is destroyed when that state exits.
 */
using static Orbvale.Game.EffectKit;
using static Orbvale.Game.Particles;

namespace Orbvale.Game;

/// <summary>
/// The colour bomb at work, alone or with a second one, and the lightning that it shares with the bomb creator.
/// </summary>
internal static class RainbowTemplates
{
    private const string Orb = "blocks/color_bomb_none_1";
    /// <summary>
    /// Whirl has keys at fixed times up to 0.7 s, and its sound starts SoundLead before the end, so
    /// a value below 0.7 would put keys past the clip's end.
    /// </summary>
    private const float WhirlTime = 0.9f;

    /// <summary>How long the sound of the double colour bomb rises before its bang.</summary>
    private const float SoundLead = 0.65f;

    /// <summary>The colour bomb bursts, its work done.</summary>
    public static readonly ParticleStyle[] Spent =
        [Glow(Color.White, 3.5f), RainbowRing(3.8f, 0.5f), Stars(16, 7, EffectColors.Rainbow), Flash(Color.White, 2.4f)];

    /// <summary>Stands in for the colour bomb while it sends its bolts.</summary>
    public static readonly Template Charging = Effect("RainbowAnim", node =>
    {
        node.SortingOrder = Layers.BoardEffects + 1;
        var body = node.Child("Body");
        var rays = Light(body, "fx/rays", 2.4f, Color.White);
        var ring = Picture(body, "fx/rainbow_ring", 1.15f);
        var orb = Picture(body, Orb, Cell);
        Emit(body.Child("Sparks"), Twinkles(8, 1.2f, EffectColors.Rainbow));

        var events = node.Add<AnimEventListener>();
        var animator = node.Add<Animator>();
        // Starts and ends at 1.35, the scale that Swell leaves, so neither the change of state nor
        // the loop makes the body jump.
        animator.State("Spin", Spin(1).Scale(body, (0, 1.35f), (0.25f, 1.5f), (0.5f, 1.35f), (0.75f, 1.5f), (1, 1.35f)).Loop());
        animator.State("Swell", Spin(0.5f).Scale(body, (0, 1), (0.25f, 1.35f, Ease.OutBack))).Then("Spin").OnEnter(() =>
        {
            Sfx.BombRainbow.Play();
            // Shakes for 0.5 s, just as long as the swell lasts.
            events.BoardShaking(0.5f, 0.05f);
        }).AsDefault();

        // The angles grow with the seconds, so both states turn at one speed. Orb and ring make
        // one whole turn in Swell's 0.5 s and two in Spin's 1 s, and so meet the next clip's start
        // at 0 without a visible jump.
        Clip Spin(float seconds) => new Clip(seconds)
            .Rotation(orb, (0, 0), (seconds, -720 * seconds, Ease.Linear))
            .Rotation(ring, (0, 0), (seconds, 720 * seconds, Ease.Linear))
            .Rotation(rays, (0, 0), (seconds, 180 * seconds, Ease.Linear));
    });

    public static readonly Template Bolt = Effect("RainbowLineRenderers", node =>
    {
        var bolt = node.Add<LightningBolt>();
        var head = Light(node, "fx/glow", 1.3f, Color.White.WithAlpha(0.38f));
        Emit(head, Twinkles(2, 0.6f, Color.White));
        // The controller moves the head and sets the bolt's End to the same point, which keeps the
        // glow on the tip.
        node.Add(new RainbowLineController(bolt, head));
    });

    /// <summary>
    /// The inner Add hands back the bolt, which LightningLine thins after arrival: a width of 0.17
    /// at 0.015 a frame is gone after 12 frames.
    /// </summary>
    public static readonly Template CreatorBolt = Effect(
        "Rainbow_LineRenderer",
        node => node.Add(new LightningLine(node.Add(new LightningBolt { Color = EffectColors.Gold, Width = 0.17f }))));

    /// <summary>A bolt has reached its block.</summary>
    public static readonly Template Struck = Burst("Struck", RainbowRing(1.25f, 0.4f));

    /// <summary>Two colour bombs whirl around each other and merge, while the turn waits.</summary>
    public static readonly Template Double = Effect("DoubleRainbowActive", node =>
    {
        var rays = Light(node, "fx/rays", 7, Color.White);
        var ring = Picture(node, "fx/rainbow_ring", 6);
        var pair = node.Child("Pair");
        Node[] orbs = [Picture(pair, Orb, Cell), Picture(pair, Orb, Cell)];
        var core = Light(node, "fx/glow", 4.5f, Color.White);
        Emit(node.Child("Sparks"), Twinkles(18, 3, EffectColors.Rainbow));

        var events = node.Add<AnimEventListener>();
        var animator = node.Add<Animator>();
        animator.State("Horizontal", Whirl(0)).Final().OnExit(() => node.Destroy());
        animator.State("Vertical", Whirl(90)).Final().OnExit(() => node.Destroy());

        Clip Whirl(float angle)
        {
            // The pair makes three whole turns, 1080 degrees, and so ends at the angle it began
            // with. The sound is due at 0.9 - 0.65 = 0.25 s, and the blast at the very end, when
            // the orbs have met.
            var clip = new Clip(WhirlTime)
                .Rotation(pair, (0, angle), (WhirlTime, angle - 1080, Ease.InQuad))
                .Scale(rays, (0, 0), (WhirlTime, 1.2f, Ease.OutQuad))
                .Rotation(rays, (0, 0), (WhirlTime, 160, Ease.InQuad))
                .Scale(ring, (0.35f, 1.3f), (WhirlTime, 0.15f, Ease.InQuad))
                .Alpha(ring, (0.35f, 0), (0.7f, 0.9f))
                .Scale(core, (0.5f, 0), (WhirlTime, 1, Ease.InQuad))
                .Event(WhirlTime - SoundLead, events.PlayDoubleRainbowSound)
                .Event(WhirlTime, events.BigRainPop)
                .Event(WhirlTime, events.EndAnim);
            foreach (var (orb, side) in orbs.Zip([-1, 1]))
            {
                // The orbs start one cell apart, at half a cell on either side, swing out to 1.1
                // and meet at 0. The chain's result is dropped, so this relies on the clip's
                // methods adding to the clip itself.
                clip.X(orb, (0, side * Cell / 2), (0.4f, side * 1.1f, Ease.OutQuad), (WhirlTime, 0, Ease.InQuad))
                    .Scale(orb, (0, 1), (0.35f, 1.9f, Ease.OutBack), (WhirlTime, 2.3f));
            }

            return clip;
        }
    });

    public static readonly Template DoubleBlast = Burst(
        "Particle_DoubleRainbow",
        Glow(Color.White, 6, 0.2f), Rays(EffectColors.Gold.WithAlpha(0.7f), 7.5f, 0.45f), RainbowRing(11, 0.7f),
        Confetti(50, 18) with { Lifetime = (0.8f, 1.3f) }, Stars(30, 17, EffectColors.Rainbow) with { Size = (0.35f, 0.65f) },
        Flash(Color.White, 5));
}
