using static Orbvale.Game.EffectKit;
using static Orbvale.Game.Particles;

namespace Orbvale.Game;

/// <summary>The small effects of the board, and the list of all that the object pool hands out.</summary>
public static class EffectTemplates
{
    private const int OverHud = Layers.Hud + 500;

    /// <summary>A block has become a special item.</summary>
    public static readonly Template ChangeItem = Burst(
        "Particle_ChangeItem",
        Rays(EffectColors.Gold, 2.3f, 0.45f), Firework(Color.White, 1.7f), Ring(EffectColors.Gold, 1.5f),
        Stars(7, 3.6f, EffectColors.Gold, Color.White), Flash(Color.White, 1.2f));

    /// <summary>Rides on a block that is swapped, or that flies into a new special item.</summary>
    public static readonly Template BlockGlitter = Effect(
        "Particle_QuindleMove", node => Emit(node, Twinkles(4, 0.6f, Color.White) with { Size = (0.16f, 0.3f) }));

    /// <summary>A fish sets off.</summary>
    public static readonly Template WhiteSmoke = Burst("WhiteSmoke", Smoke(Color.White, 6, 1.7f), Bubbles(6));

    public static readonly Template FishWake = Burst("Fish wake", Bubbles(2), Sparks(1, 0.6f, EffectColors.Ice));

    /// <summary>A move left over after the clear, on its way to a block.</summary>
    public static readonly Template RemainMove = Effect("RemainMoveParticle", node =>
    {
        node.SortingOrder = OverHud;
        node.Add(Tail(0.36f, EffectColors.Fire));
        node.Add(Tail(0.16f, EffectColors.Pale(EffectColors.Gold)));
        Light(node, "fx/glow", 1.5f, EffectColors.Gold);
        Emit(node.Child("Sparks"), Twinkles(7, 0.5f, EffectColors.Gold, Color.White));
        Picture(node, "items/star", 0.55f);
        node.Add<Moving>();
    });

    /// <summary>The score has earned a star.</summary>
    public static readonly Template ScoreStar = Effect("Score star", node =>
    {
        node.SortingOrder = OverHud;
        Emit(node, Rays(EffectColors.Gold, 1.8f), Ring(Color.White, 1.2f), Stars(10, 3.2f, EffectColors.Gold, Color.White));
        node.Add(new ParticleUnit { Timer = 0.8f });
    });

    /// <summary>One edge of the outline around a hint.</summary>
    public static readonly Template HintEdge = Effect("Hint edge", node =>
    {
        var edge = Light(node, "board/hint_edge", new Vector2(Cell * 1.1f, 0.36f), Color.White, additive: false);
        var animator = node.Add<Animator>();
        animator.State("Pulse", new Clip(1.2f).Alpha(edge, (0, 1), (0.6f, 0.55f), (1.2f, 1)).Loop());
        animator.State("Appear", new Clip(0.25f).Alpha(edge, (0, 0), (0.25f, 1))).Then("Pulse").AsDefault();
    });

    /// <summary>The effects that are asked for by name.</summary>
    public static IReadOnlyList<Template> All =>
    [
        ChangeItem, BlockGlitter, WhiteSmoke, RemainMove,
        RainbowTemplates.Charging, RainbowTemplates.Bolt, RainbowTemplates.CreatorBolt,
    ];

    private static Trail Tail(float width, Color color) =>
        new() { Duration = 0.18f, StartWidth = width, EndWidth = 0, StartColor = color, EndColor = color.WithAlpha(0) };
}
