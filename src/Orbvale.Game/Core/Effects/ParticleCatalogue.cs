/*
 * Holds ready-made burst templates for the board's objects, all built once when the class is
 * initialised. Build tries every mix of kind, colour and variant, asking OfPiece first and
 * OfObstacle only when that has no answer, and stores just the mixes that yield styles. Those
 * styles come from the factories in Particles, adjusted here through "with". ParticleManager then
 * calls Find for the usual burst, or PlainPop for the cheaper one of a normal piece, and places
 * the template it gets. After initialisation nothing here changes.
 */
using static Orbvale.Game.Particles;

namespace Orbvale.Game;

/// <summary>
/// The burst of each kind of board object. Its variant is mostly the hit points left after the hit: 0 is the object
/// breaking, and anything more a chip off it.
/// </summary>
public static class ParticleCatalogue
{
    /// <summary>
    /// Variants run from 0 to 5. Find treats anything higher as 5, so a hit that leaves 9 hit
    /// points shows the chip of variant 5.
    /// </summary>
    private const int Variants = 6;

    private static readonly Color Wood = Color.Hex(0xD9A05B), Iron = Color.Hex(0xA9B8CC), Sand = Color.Hex(0xF3DBA2);
    private static readonly Color Kelp = Color.Hex(0x4DB848), Coral = Color.Hex(0xFF86B8), Jade = Color.Hex(0x55D6A6);
    private static readonly Color Shell = Color.Hex(0xE3C4F5), Rock = Color.Hex(0x5E4046);

    /// <summary>
    /// Static fields are initialised from top to bottom and Build reads the colours above, so this
    /// must stay below them; placed higher, it would bake default colours into the templates.
    /// </summary>
    private static readonly Dictionary<(EID, EColor, int), Template> Bursts = Build();

    /// <summary>
    /// The index is the number of the EColor, so the array covers as many colours as Rainbow has
    /// entries, and PlainPop throws for a colour past its end. Each entry is the afterimage and 4
    /// shards, where the full Pop adds glow, ring, bubbles and flash.
    /// </summary>
    private static readonly Template[] PlainPops =
    [
        .. Enumerable.Range(0, EffectColors.Rainbow.Length).Select(index => (EColor)index)
            .Select(color => EffectKit.Burst($"Plain pop {color}", [.. AfterimageOf(color), Shards(EffectColors.Of(color), 4)])),
    ];

    public static IEnumerable<Template> All => Bursts.Values.Concat(PlainPops);

    /// <summary>A piece's burst without its lights, for when the board is full of them.</summary>
    public static Template PlainPop(EColor color) => PlainPops[(int)color];

    /// <summary>
    /// Only the upper end is clamped: a negative variant matches no key. A mix without a burst
    /// gives null, which ParticleManager.ShowParticle skips.
    /// </summary>
    public static Template? Find(EID id, EColor color, int variant) =>
        Bursts.GetValueOrDefault((id, color, Math.Min(variant, Variants - 1)));

    /// <summary>
    /// Kinds that ignore colour still get one entry per colour, because the lookup key contains it.
    /// A mix that both recipe methods answer with null gets no entry.
    /// </summary>
    private static Dictionary<(EID, EColor, int), Template> Build()
    {
        var bursts = new Dictionary<(EID, EColor, int), Template>();
        foreach (var id in Enum.GetValues<EID>())
        {
            foreach (var color in Enum.GetValues<EColor>())
            {
                for (int variant = 0; variant < Variants; variant++)
                {
                    if ((OfPiece(id, color, variant) ?? OfObstacle(id, color, variant)) is { } styles)
                        bursts[(id, color, variant)] = EffectKit.Burst($"{id} {color} {variant}", styles);
                }
            }
        }

        return bursts;
    }

    /// <summary>
    /// The first matching arm wins, so the colourless CHAMELEON must stay above the arm that gives
    /// coloured ones a Pop. For COLOR_BOMB the variant picks one of three separate effects instead
    /// of counting hit points. A NORMAL piece without colour falls through to null, and OfObstacle
    /// has no arm for it either, so it shows nothing.
    /// </summary>
    private static ParticleStyle[]? OfPiece(EID id, EColor color, int variant) => (id, variant) switch
    {
        (EID.NORMAL, 0) when color != EColor.NONE => [.. AfterimageOf(color), .. Pop(EffectColors.Of(color))],
        (EID.COLOR_BOMB, 0) => RainbowTemplates.Spent,
        (EID.COLOR_BOMB, 1) => [Flash(Color.White, 0.9f)],
        (EID.COLOR_BOMB, 2) => [Sparks(6, 2.6f, EffectColors.Rainbow)],
        (EID.FISH, 1) => Splash(EffectColors.Of(color)),
        (EID.CHAMELEON, 0) when color == EColor.NONE => [Smoke(Color.White, 5, 1.2f), Sparks(8, 2.6f, EffectColors.Rainbow)],
        (EID.HORIZONTAL or EID.VERTICAL or EID.RHOMBUS or EID.X or EID.FISH or EID.CHAMELEON, 0) => Pop(EffectColors.Of(color)),
        (EID.BOOSTER_ASTERISK or EID.BOOSTER_GREATBOMB, 0) => Pop(EffectColors.Of(color)),
        _ => null,
    };

    /// <summary>
    /// Chooses debris by material and scales most of it by whether the object breaks. Guarded arms
    /// must come before the general arm of the same kind: RELIC_IN_INVISIBLE_BOX in RED gets a
    /// splash instead of ice shards, and FIZZ at variant 0 gets its blowout.
    /// </summary>
    private static ParticleStyle[]? OfObstacle(EID id, EColor color, int variant)
    {
        var tint = EffectColors.Of(color);
        // Breaking throws twice the pieces of a chip. Integer division rounds the halves down, so
        // count / 2 is 5 for a break and 2 for a chip; ICE thus gives 10 shards and 5 sparks, or 5
        // and 2.
        int count = variant == 0 ? 10 : 5;
        ParticleStyle[]? debris = id switch
        {
            EID.BOX or EID.OAK => [Splinters(Wood, count), Smoke(Sand, count / 2, 1.4f)],
            EID.BOX_COLOR => [Splinters(tint, count), Smoke(Sand, count / 2, 1.4f)],
            EID.METAL_BOX or EID.JAIL or EID.SHIELD => [Shards(Iron, count), Streaks(EffectColors.Gold, count, 4)],
            EID.GLASS_COLOR => [Shards(tint, count), Drops(tint, count), Sparks(4, 2.5f, Color.White)],
            EID.RELIC_IN_INVISIBLE_BOX when color == EColor.RED => Splash(EffectColors.Ice),
            EID.ICE or EID.INVISIBLE_BOX or EID.RELIC_IN_INVISIBLE_BOX or EID.TIMEBOMB_ICE =>
                [Shards(EffectColors.Ice, count), Sparks(count / 2, 2.5f, Color.White)],
            EID.LAVA or EID.CREATOR_LAVA or EID.TIMEBOMB_LAVA =>
                [Smoke(Rock, count / 2, 1.2f), Shards(Rock, count / 2), Drops(EffectColors.Fire, count)],
            EID.GOLD => [Shards(EffectColors.Gold, count), Sparks(count / 2, 2.5f, EffectColors.Gold)],
            EID.COIN_BOX => [Coins(6), Sparks(5, 2.5f, EffectColors.Gold)],
            EID.TABLET_FLOOR => [Smoke(Sand, count / 2 + 2, 1.5f), Shards(Sand, count) with { Size = (0.12f, 0.22f) }],
            EID.TABLET => [Shards(Jade, count), Sparks(count, 3, EffectColors.Gold)],
            EID.JAM => [Drops(Coral, count)],
            EID.BANDAGE => [Petals(Kelp, count), Bubbles(3)],
            EID.ACTINIARIA or EID.DOUBLE => [Petals(Coral, count), Bubbles(4)],
            EID.CLAM or EID.TURN_BOX => [Shards(Shell, count), Bubbles(count / 2)],
            EID.GIFTBOX => [Confetti(16, 4), Sparks(5, 2.5f, Color.White)],
            EID.FIZZ when variant == 0 => Blowout(),
            EID.FIZZ => [Bubbles(count + 3) with { Speed = (2, 4.5f) }],
            EID.CONNECTION or EID.CREATOR_BOMB => [Ring(EffectColors.Gold, 1.2f), Streaks(EffectColors.Gold, 7, 4), Bubbles(3)],
            EID.DROP_RELIC1 or EID.DROP_RELIC2 or EID.DROP_RELIC3 => [Stars(8, 3.5f, EffectColors.Gold)],
            EID.BIG_SIDE => variant == 0 ? [.. Treasure(), Coins(16) with { Speed = (3, 7) }] : [Shards(EffectColors.Gold, 8)],
            EID.BIG_SIDE_COLOR or EID.BIG_SIDE_DIRECTION =>
                variant == 0 ? [.. Treasure(), Confetti(28, 7)] : [Sparks(10, 4, EffectColors.Rainbow)],
            _ => null,
        };
        // Only a break gets the white ring. The null test has to come first, since spreading a
        // null array would throw for every kind without a recipe.
        return debris == null || variant > 0 ? debris : [Ring(Color.White.WithAlpha(0.7f), 1.15f), .. debris];
    }

    private static ParticleStyle[] AfterimageOf(EColor color) => Afterimage(SpriteContainer.NameOf(EID.NORMAL, color, 1));

    /// <summary>
    /// The flash waits 0.06 s, the time the afterimage of a normal piece takes to swell
    /// (Particles.Swell), so it fires as the picture starts to collapse. With its lifetime cut to
    /// 0.14 s it is over at 0.2 s, before the glow ends at 0.22 s. Change these times together.
    /// </summary>
    private static ParticleStyle[] Pop(Color tint) =>
    [
        Glow(tint, 1.3f, 0.22f), Ring(EffectColors.Pale(tint), 1.15f, 0.26f), Shards(tint, 6) with { Delay = 0.05f }, Bubbles(2),
        Flash(Color.White, 0.9f) with { Delay = 0.06f, Lifetime = 0.14f },
    ];

    /// <summary>
    /// The tint colours only the glow; the drops are ice-coloured for every caller.
    /// </summary>
    private static ParticleStyle[] Splash(Color tint) =>
        [Glow(tint, 2.4f), Wave(Color.White, 2), Drops(EffectColors.Ice, 12), Bubbles(6), Flash(Color.White, 1.5f)];

    private static ParticleStyle[] Blowout() =>
    [
        Glow(EffectColors.Gold, 3.8f), Wave(Color.White, 3.2f), Streaks(EffectColors.Gold, 16, 6.5f),
        Bubbles(14) with { Speed = (2.5f, 5.5f) }, Flash(Color.White, 2.2f),
    ];

    /// <summary>
    /// The shared part of the three BIG_SIDE kinds when they break; OfObstacle adds coins or
    /// confetti to it.
    /// </summary>
    private static ParticleStyle[] Treasure() =>
        [Rays(EffectColors.Gold, 4.2f), Wave(Color.White, 3.6f), Stars(12, 6, EffectColors.Gold), Flash(Color.White, 2.6f)];
}
