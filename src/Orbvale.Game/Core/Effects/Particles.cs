/*
 * Makes the particle styles from which bursts are composed, one call per ingredient, with no state
 * kept between calls. Most factories refine one of three bases: Swelling for a single picture that
 * grows and fades, Debris for pieces thrown upward that fall back, and Sparks for small lights
 * that slow down. A "with" expression replaces only the properties it names, so a change to a base
 * reaches every style built on it, except where the style or its caller sets that property again.
 */
namespace Orbvale.Game;

/// <summary>The ingredients of every burst, in world units. A size is the width that a thing grows to.</summary>
public static class Particles
{
    /// <summary>
    /// The gravity of Debris, and so of shards, splinters, drops and coins. Petals, and Confetti
    /// through it, replace it with 3 to float down.
    /// </summary>
    private const float Fall = 13;
    /// <summary>
    /// Seconds of the afterimage's first phase, and the delay of its second, so that one picture
    /// takes over as the other ends. The sizes meet too: the first grows from one cell to 1.3
    /// cells, and the second starts at 1.3 and shrinks to 0.13.
    /// </summary>
    private const float Swell = 0.06f;

    private static readonly Spread AnyAngle = (0, 360);

    public static ParticleStyle Glow(Color color, float size, float seconds = 0.35f) =>
        Swelling("fx/glow", color, size, seconds, growth: 1.4f) with { Additive = true };

    public static ParticleStyle Flash(Color color, float size) =>
        Swelling("fx/flash", color, size, 0.2f, growth: 2) with { Rotation = AnyAngle };

    public static ParticleStyle Ring(Color color, float size, float seconds = 0.32f) =>
        Swelling("fx/ring", color, size, seconds, 3);

    public static ParticleStyle Wave(Color color, float size, float seconds = 0.4f) =>
        Swelling("fx/shockwave", color, size, seconds, 6);

    public static ParticleStyle RainbowRing(float size, float seconds) =>
        Swelling("fx/rainbow_ring", Color.White, size, seconds, growth: 8) with { Spin = 120 };

    public static ParticleStyle Rays(Color color, float size, float seconds = 0.55f) =>
        Swelling("fx/rays", color, size, seconds, growth: 2.5f) with { Spin = 70, Additive = true };

    public static ParticleStyle Fireball(float size, float seconds) =>
        Swelling("fx/blast", Color.White, size, seconds, growth: 3.5f) with { Rotation = AnyAngle, FadeOut = 0.5f };

    public static ParticleStyle Firework(Color color, float size) => Swelling("fx/firework", color, size, 0.45f, growth: 4);

    /// <summary>The picture of a piece that has just left the board, swelling and then collapsing.</summary>
    public static ParticleStyle[] Afterimage(string sprite) =>
    [
        new(sprite, 1) { Size = EffectKit.Cell, EndScale = 1.3f, Lifetime = Swell, FadeOut = 0 },
        new(sprite, 1) { Size = EffectKit.Cell * 1.3f, EndScale = 0.1f, Delay = Swell, Lifetime = 0.1f, FadeOut = 0.2f },
    ];

    public static ParticleStyle Shards(Color color, int count) => Debris("fx/shard_1", color, count, (0.22f, 0.42f));

    public static ParticleStyle Splinters(Color color, int count) => Debris("fx/splinter", color, count, (0.42f, 0.7f));

    /// <summary>
    /// Keeps the throw of Debris but stays within 25 degrees of upright and does not tumble.
    /// </summary>
    public static ParticleStyle Drops(Color color, int count) => Debris("fx/droplet", color, count, (0.15f, 0.27f)) with
    {
        Rotation = (-25, 25),
        Spin = 0,
    };

    /// <summary>
    /// Narrows the throw to 45 degrees either side of straight up. The single white entry replaces
    /// the three colours of Debris, and an end scale of 1 keeps each coin at full size.
    /// </summary>
    public static ParticleStyle Coins(int count) => Debris("parts/coin", Color.White, count, (0.28f, 0.38f)) with
    {
        Colors = [Color.White],
        Direction = (45, 135),
        Speed = (3, 5.5f),
        Lifetime = (0.6f, 0.85f),
        EndScale = 1,
    };

    public static ParticleStyle Petals(Color color, int count) => Debris("fx/petal", color, count, (0.26f, 0.42f)) with
    {
        Gravity = 3,
        Drag = 4,
        Lifetime = (0.55f, 0.8f),
    };

    /// <summary>
    /// The white passed to Petals has no effect, because Colors is replaced below. The speed is the
    /// upper limit: 7 gives a range of 2.8 to 7.
    /// </summary>
    public static ParticleStyle Confetti(int count, float speed) => Petals(Color.White, count) with
    {
        Sprite = "fx/confetti",
        Size = (0.16f, 0.27f),
        Speed = (speed * 0.4f, speed),
        Colors = EffectColors.Rainbow,
    };

    /// <summary>
    /// The speed is that of the fastest spark and the slowest has 45 percent of it, so 4 gives 1.8
    /// to 4.
    /// </summary>
    public static ParticleStyle Sparks(int count, float speed, params Color[] colors) => new("fx/spark", count)
    {
        Speed = (speed * 0.45f, speed),
        Drag = 4,
        Size = (0.24f, 0.44f),
        EndScale = 0.2f,
        Lifetime = (0.35f, 0.6f),
        Spin = (-120, 120),
        FadeOut = 0.25f,
        Colors = colors,
    };

    public static ParticleStyle Stars(int count, float speed, params Color[] colors) =>
        Sparks(count, speed, colors) with { Sprite = "fx/star", Gravity = 3, Spin = (-300, 300), Lifetime = (0.5f, 0.8f) };

    /// <summary>
    /// The speed also sets the size, so faster streaks are larger: 4 gives sizes of 0.28 to 0.44.
    /// </summary>
    public static ParticleStyle Streaks(Color color, int count, float speed) => new("fx/streak", count)
    {
        Speed = (speed * 0.65f, speed),
        Drag = 4,
        Size = (speed * 0.07f, speed * 0.11f),
        EndScale = 0.4f,
        Lifetime = (0.25f, 0.4f),
        FacesHeading = true,
        Colors = [color, EffectColors.Pale(color)],
    };

    /// <summary>
    /// Negative gravity makes bubbles rise, against the pull that Debris has.
    /// </summary>
    public static ParticleStyle Bubbles(int count) => new("fx/bubble", count)
    {
        Area = new Vector2(0.3f),
        Speed = (0.6f, 1.8f),
        Drag = 4,
        Gravity = -2.6f,
        Size = (0.1f, 0.22f),
        EndScale = 1.3f,
        Lifetime = (0.5f, 0.85f),
    };

    /// <summary>
    /// The speed sets the size as well: 1.5 gives puffs of 0.3 to 0.45, which then swell to 1.9
    /// times that.
    /// </summary>
    public static ParticleStyle Smoke(Color color, int count, float speed) => new("fx/smoke", count)
    {
        Speed = (speed * 0.6f, speed),
        Drag = 4,
        Gravity = -0.8f,
        Size = (speed * 0.2f, speed * 0.3f),
        EndScale = 1.9f,
        Lifetime = (0.4f, 0.6f),
        Rotation = AnyAngle,
        Spin = (-60, 60),
        FadeOut = 0.85f,
        Colors = [color.WithAlpha(0.5f)],
    };

    /// <summary>A steady stream of sparks that fade where they are born.</summary>
    public static ParticleStyle Twinkles(int count, float area, params Color[] colors) => Sparks(count, 0.9f, colors) with
    {
        Loop = true,
        Area = new Vector2(area),
        Lifetime = (0.2f, 0.3f),
    };

    /// <summary>
    /// Starts at size / growth and scales by growth, so it ends exactly at the asked size: a Ring
    /// of 1.2 with growth 3 grows from 0.4 to 1.2. Growth must not be zero. A caller that overrides
    /// Size sets the starting width, not the final one.
    /// </summary>
    private static ParticleStyle Swelling(string sprite, Color color, float size, float seconds, float growth) =>
        new(sprite, 1) { Size = size / growth, EndScale = growth, Lifetime = seconds, FadeOut = 0.7f, Colors = [color] };

    /// <summary>
    /// The directions span 240 degrees centred on 90, straight up, so some pieces leave slightly
    /// downward. The colour is listed twice so that its pale version is only one entry in three.
    /// </summary>
    private static ParticleStyle Debris(string sprite, Color color, int count, Spread size) => new(sprite, count)
    {
        Area = new Vector2(0.3f),
        Direction = (-30, 210),
        Speed = (2.6f, 5.4f),
        Drag = 2,
        Gravity = Fall,
        Size = size,
        EndScale = 0.55f,
        Lifetime = (0.42f, 0.66f),
        Rotation = AnyAngle,
        Spin = (-540, 540),
        FadeOut = 0.3f,
        Colors = [color, color, EffectColors.Pale(color)],
    };
}
