using static Orbvale.Game.EffectKit;
using static Orbvale.Game.Particles;

namespace Orbvale.Game;

/// <summary>A booster coming down on the chosen cell. Each lets the turn go on at the moment it lands.</summary>
internal static class BoosterTemplates
{
    private const float Landing = 0.5f;

    private static readonly Template Impact = Burst(
        "Booster impact",
        Glow(EffectColors.Gold, 2.6f), Wave(Color.White, 2.4f), Stars(9, 5, EffectColors.Gold), Flash(Color.White, 1.8f));

    public static readonly Template Hammer = Effect("Hammer", node =>
    {
        const float End = Landing + 0.28f;
        var clip = Aim(node, End);
        var hammer = Picture(node, "fx/hammer", 2.5f);
        hammer.SortingOrder = Foreground;
        (hammer.Pivot, hammer.Position) = (new Vector2(0.8f, 0.16f), new Vector2(1.5f, 0.5f));

        // Over the board's right edge it swings from the left, to stay in view.
        if (node.WorldPosition.X > node.World.Camera.Position.X + Cell)
            node.Scale = new Vector2(-1, 1);
        PlayOnce(node, clip
            .Scale(hammer, (0, 0), (0.18f, 1, Ease.OutBack))
            .Rotation(hammer, (0, 10), (Landing - 0.1f, -55, Ease.OutQuad), (Landing, 48, Ease.InCubic), (End, 15, Ease.OutQuad))
            .Y(hammer, (0, 0.5f), (Landing - 0.1f, 0.8f), (Landing, 0.5f, Ease.InCubic))
            .Alpha(hammer, (Landing + 0.12f, 1), (End, 0)));
    });

    public static readonly Template Cross = Effect("Cross", node => Stamp(node, "items/booster_cross", turn: 360));

    public static readonly Template Rainbow = Effect("Rainbow", node => Stamp(node, "items/booster_color", turn: 25));

    public static readonly Template Bomb = Effect("Bomb", node => Stamp(node, "items/booster_bomb", turn: -50));

    /// <summary>The booster's picture swells above the cell, turning, and is slammed into it.</summary>
    private static void Stamp(Node node, string sprite, float turn)
    {
        const float Top = Landing - 0.14f;
        var clip = Aim(node, Landing);
        var body = node.Child("Body");
        Light(body, "fx/rays", 1.9f, EffectColors.Gold);
        var icon = Picture(body, sprite, 1);
        PlayOnce(node, clip
            .Scale(body, (0, 0), (0.22f, 1.9f, Ease.OutBack), (Top, 2.05f), (Landing, 0.95f, Ease.InCubic))
            .Y(body, (0, 0.3f), (Top, 1.1f, Ease.OutQuad), (Landing, 0, Ease.InCubic))
            .Rotation(icon, (0, turn), (Top, 0, Ease.OutCubic)));
    }

    /// <summary>Begins a booster's clip: a ring closes in on the cell until the booster lands.</summary>
    private static Clip Aim(Node node, float duration)
    {
        var ring = Light(node, "fx/ring", 1, EffectColors.Gold);
        var events = node.Add<AnimEventListener>();
        return new Clip(duration)
            .Scale(ring, (0, 2.2f), (Landing, 0.9f, Ease.OutCubic))
            .Alpha(ring, (0, 0), (0.15f, 1), (Landing, 0, Ease.Step))
            .Event(Landing, () => Impact.InstantiateAt(node.WorldPosition))
            .Event(0, CashItemUseing.StartItemAnimation)
            .Event(Landing, CashItemUseing.EndItemAnimation)
            .Event(Landing, events.RocketPop)
            .Event(Landing, events.EndAnim);
    }
}
