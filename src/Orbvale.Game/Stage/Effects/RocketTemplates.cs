/*
 * Prepares one template per colour when the class is first used, and hands them out through Of.
 * Each effect holds two equal halves, one turned by 180 degrees, so that a single clip along +x
 * drives both rockets outwards. The states NotX and X differ only in range; each calls RocketPop
 * on entry and destroys the node on exit.
 */
using static Orbvale.Game.EffectKit;
using static Orbvale.Game.Particles;

namespace Orbvale.Game;

/// <summary>A line bomb's effect in each colour: two rockets that fly apart along the x axis.</summary>
internal static class RocketTemplates
{
    /// <summary>A rocket keeps pace with the blast, which takes four frames a cell, until it has crossed the window.</summary>
    private const float Range = 9 * Cell, FlightTime = 9 * 4 * Time.DeltaTime;

    private const float Length = 1.6f;

    /// <summary>
    /// Of uses the enum's number as the index, so the colours other than NONE must count up from 0
    /// without gaps. NONE has no entry and must not be asked for.
    /// </summary>
    private static readonly Template[] ByColor = [.. Enum.GetValues<EColor>().Where(color => color != EColor.NONE).Select(Pair)];

    public static Template Of(EColor color) => ByColor[(int)color];

    private static Template Pair(EColor color)
    {
        var tint = EffectColors.Of(color);
        string sprite = $"fx/rocket_{color.FileName()}";
        ParticleStyle[] wake = [Wake(Bubbles(7)), Wake(Sparks(9, 1, tint, EffectColors.Pale(tint), Color.White))];
        ParticleStyle[] launch = [Ring(EffectColors.Pale(tint), 1.7f), Flash(Color.White, 1.5f)];
        return Effect($"RocketH{(int)color}", node =>
        {
            Half[] halves = [BuildHalf(node, 0, sprite, tint, wake), BuildHalf(node, 180, sprite, tint, wake)];
            Emit(node.Child("Launch"), launch);
            var events = node.Add<AnimEventListener>();
            var animator = node.Add<Animator>();
            animator.State("NotX", Flight(halves, Range)).OnEnter(events.RocketPop).OnExit(() => node.Destroy());
            // Covers 9 × 1.414, about 12.7 cells, in the same time: at 45 degrees that is still 9
            // cells along each axis, at the same pace per cell.
            animator.State("X", Flight(halves, Range * MathF.Sqrt(2))).OnEnter(events.RocketPop).OnExit(() => node.Destroy());
        });
    }

    /// <summary>
    /// The longest delay, 0.1 s, and the longest lifetime, FlightTime - 0.1, add up to FlightTime,
    /// so the wake is spent by the time the node is destroyed.
    /// </summary>
    private static ParticleStyle Wake(ParticleStyle style) => style with
    {
        Area = new Vector2(0.2f, 0.5f),
        Direction = (-3, 3),
        Speed = (3, 14),
        Drag = 2.2f,
        Gravity = 0,
        Delay = (0.04f, 0.1f),
        Lifetime = (0.35f, FlightTime - 0.1f),
    };

    private static Half BuildHalf(Node parent, float angle, string sprite, Color tint, ParticleStyle[] wake)
    {
        var half = parent.Child("Half");
        half.Rotation = angle;
        var trail = half.Child("Trail");
        // The 0.45 is in the trail's own units, which ScaleX stretches, so the beam reaches
        // forward as the rocket flies.
        foreach (var (width, color) in (ReadOnlySpan<(float, Color)>)[(1.35f, tint), (0.42f, Color.White)])
            Light(trail, "fx/beam", new Vector2(1.15f, width), color, additive: false).X = 0.45f;
        Emit(half.Child("Wake"), wake);
        var rocket = Picture(half, sprite, Length);
        rocket.SortingOrder = Foreground;
        return new Half(trail, rocket);
    }

    private static Clip Flight(Half[] halves, float range)
    {
        var clip = new Clip(FlightTime);
        foreach (var (trail, rocket) in halves)
        {
            // Rocket and trail both grow linearly towards the same range, which keeps them
            // together; the extra 0.4 holds the rocket ahead.
            clip.X(rocket, (0, 0.4f), (FlightTime, range + 0.4f, Ease.Linear))
                .Scale(rocket, (0, 0.6f), (0.1f, 1, Ease.OutBack))
                .Alpha(rocket, (FlightTime - 0.12f, 1), (FlightTime, 0))
                .ScaleX(trail, (0, 0.2f), (FlightTime, range, Ease.Linear))
                .ScaleY(trail, (0.15f, 1), (FlightTime, 0.2f))
                .Alpha(trail, (0.25f, 1), (FlightTime, 0));
        }

        return clip;
    }

    private readonly record struct Half(Node Trail, Node Rocket);
}
