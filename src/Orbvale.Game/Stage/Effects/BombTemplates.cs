/*
 * Defines the templates of the round blasts and of the two big bombs. A blast is a set of
 * particles put together by Burst. A bomb comes from BuildBomb, which animates it for the length
 * of Fuse and then fires BigBombPop, for the double rhombus and the shake, and EndAnim, which
 * lowers AnimationManager.AnimCount. That count must therefore have been raised once for each bomb
 * shown.
 */
using static Orbvale.Game.EffectKit;
using static Orbvale.Game.Particles;

namespace Orbvale.Game;

/// <summary>The round blasts, and the big bombs that wind up to one while the turn waits.</summary>
internal static class BombTemplates
{
    /// <summary>
    /// The wind-up in seconds. The last key of each track follows it, but the keys between are
    /// fixed times up to 0.56, so a fuse shorter than that would put them out of order.
    /// </summary>
    private const float Fuse = 0.6f;

    /// <summary>The sound has a small bang before its big one.</summary>
    private const float SoundLead = 0.17f;

    public static readonly Template BigBomb = Effect("Bomb_Bomb", node => BuildBomb(node, 2.1f));

    public static readonly Template GreatBomb = Effect("Bomb_Bomb(Great)", node => BuildBomb(node, 2.3f));

    public static readonly Template BigBlast = Burst(
        "BigBombParticle",
        Smoke(Color.White, 9, 11) with { Size = (0.8f, 1.3f), Delay = 0.08f }, Glow(EffectColors.Fire, 10, 0.5f),
        Wave(Color.White, 8.5f, 0.5f), Ring(EffectColors.Gold, 6.5f, 0.45f) with { Delay = 0.08f }, Fireball(5.6f, 0.45f),
        Streaks(EffectColors.Gold, 22, 15), Stars(16, 12, EffectColors.Gold, EffectColors.Fire), Flash(Color.White, 5));

    public static readonly Template IceBlast = Burst(
        "Ice blast",
        Glow(EffectColors.Ice, 5), Smoke(Color.White, 5, 3.6f), Wave(EffectColors.Ice, 4),
        Shards(EffectColors.Ice, 18) with { Speed = (4, 8), Size = (0.3f, 0.6f) },
        Sparks(14, 6, Color.White), Flash(Color.White, 2.6f));

    public static readonly Template LavaBlast = Burst(
        "Lava blast",
        Glow(EffectColors.Fire, 5), Smoke(Color.Hex(0x5E4046), 9, 3.6f), Wave(EffectColors.Fire, 4), Fireball(2.8f, 0.4f),
        Drops(EffectColors.Fire, 18) with { Speed = (3, 7) });

    /// <summary>
    /// Built once, one blast for each EColor. Enum.GetValues sorts by value and RhombusBlast
    /// indexes by the number of the colour, so the two agree only while the values run from 0
    /// without gaps.
    /// </summary>
    private static readonly Template[] RhombusBlasts = [.. Enum.GetValues<EColor>().Select(EffectColors.Of).Select(Rhombus)];

    public static Template RhombusBlast(EColor color) => RhombusBlasts[(int)color];

    /// <summary>Reaches as far as the rhombus bomb hits, three cells.</summary>
    private static Template Rhombus(Color tint) => Burst(
        "Rhombus blast",
        Glow(tint, 6, 0.4f), Wave(EffectColors.Pale(tint), 5.4f, 0.45f), Ring(tint, 3.8f, 0.4f) with { Delay = 0.06f },
        Fireball(3.4f, 0.38f), Streaks(tint, 12, 10), Sparks(10, 8, tint, Color.White), Flash(Color.White, 2.6f));

    private static void BuildBomb(Node node, float size)
    {
        var rays = Light(node, "fx/rays", size * 2.6f, EffectColors.Gold);
        // The bomb and its heat hang from the body and so swell and shake together, while the rays
        // hang from the root and keep their own slow turn.
        var body = node.Child("Body");
        var bomb = Picture(body, "fx/big_bomb", size);
        // Offsets are shares of the size, so the fuse stays in place on the picture for both
        // bombs. At size 2.1 the sparks sit at about (0.79, 0.81) from the bomb's centre.
        bomb.Position = new Vector2(0.03f, 0.07f) * size;
        var fuse = bomb.Child("Fuse", new Vector2(0.375f, 0.385f) * size);
        Emit(fuse, Twinkles(8, 0.1f, EffectColors.Gold, Color.White) with { Speed = (1, 3) });
        var heat = Light(body, "fx/glow", size * 1.7f, Color.Hex(0xFF7030));

        var events = node.Add<AnimEventListener>();
        // The sound starts at 0.6 - 0.17 = 0.43 seconds, so that its big bang meets the blast at
        // 0.6. EndAnim is listed after BigBombPop, so the blast is asked for before the turn is
        // let go.
        PlayOnce(node, new Clip(Fuse)
            .Scale(body, (0, 0.4f), (0.16f, 1, Ease.OutBack), (0.36f, 1.16f), (0.45f, 1.02f), (Fuse, 1.5f, Ease.InQuad))
            .Rotation(body, (0.1f, 0), (0.2f, 8), (0.3f, -8), (0.38f, 9), (0.45f, -9), (0.51f, 7), (0.56f, -6), (Fuse, 0))
            .Alpha(heat, (0.15f, 0), (0.34f, 0.6f), (0.44f, 0.2f), (Fuse, 0.8f))
            .Scale(rays, (0, 0), (0.3f, 1, Ease.OutQuad), (Fuse, 1.2f))
            .Rotation(rays, (0, 0), (Fuse, 90, Ease.InQuad))
            .Event(Fuse - SoundLead, () => Sfx.BombDoubleCircle.Play())
            .Event(Fuse, events.BigBombPop)
            .Event(Fuse, events.EndAnim));
    }
}
