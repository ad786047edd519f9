/*
 * Recipes for the sounds of blocks and special items. A recipe mixes layers: a plus lays one over
 * another, a factor weighs it and After starts it later. Effect.Render then adds the reverb and
 * sets the loudness that Presence gives, so the factors only balance the layers against each
 * other.
 */
using static Orbvale.Tools.Sounds.Foley;
using static Orbvale.Tools.Sounds.Instruments;
using static Orbvale.Tools.Sounds.Notation;
using static Orbvale.Tools.Sounds.Oscillators;

namespace Orbvale.Tools.Sounds;

/// <summary>Blocks moving and popping, and special items going off.</summary>
internal static class BlockEffects
{
    /// <summary>
    /// Each read builds the array anew; a recipe runs when its effect is rendered, not here. The
    /// last number of Play is the length of a step, and a dot takes up a step too: in
    /// BlockCreateItem the glass E6 and the kalimba C5 both fall on the third step, at 2 × 0.045 =
    /// 0.09 seconds. In BombDoubleRainbow the twelfth bell note starts at 11 × 0.055 = 0.605, just
    /// before the boom at 0.65.
    /// </summary>
    public static Effect[] All =>
    [
        new("BlockTouch", Presence.Faint, () => Play(Bubble, "E5")),
        new("BlockSwap", Presence.Soft, () => Whoosh(700, 1900, 0.14) * 0.7 + Glide(392, 659, 0.12).Swelled(0.3) * 0.5),
        new("BlockDrop", Presence.Faint, () => Thump(420, 0.08) + Play(Wood, "G4") * 0.25),
        new("BlockDestroy", Presence.Soft, () =>
            Play(Bubble, "C5") + Play(Bubble, "G5").After(0.03) * 0.6 + Puff(2600, 0.05) * 0.35),
        new("BlockCreateItem", Presence.Clear, () =>
            Glide(330, 1047, 0.16).Swelled(0.6) * 0.5 + Play(Glass, ". C6 E6 G6 C7", 0.045)
            + Play(Kalimba, ". . C5", 0.045) * 0.5),
        new("BombDirect", Presence.Clear, () => Thump(260, 0.18) * 0.7 + Rocket(600, 3000, 0.42)),
        new("BombX", Presence.Clear, () =>
            Thump(240, 0.2) * 0.7 + Rocket(2800, 700, 0.4) + Rocket(800, 2400, 0.4).After(0.06) * 0.7),
        new("BombCircle", Presence.Grand, () => Boom(0.55) + Bubbles(6, 0.35).After(0.08) * 0.2),
        new("BombCross", Presence.Grand, () =>
            Boom(0.35) + Rocket(520, 2600, 0.5) * 0.7 + Rocket(780, 3400, 0.5).After(0.08) * 0.6),
        new("BombBigCross", Presence.Grand, () =>
            Boom(0.8) + Rocket(390, 2600, 0.65).Repeated(3, 0.08) * 0.45 + Play(SteelPan, "C4+G4") * 0.2),
        new("BombBigX", Presence.Grand, () =>
            Boom(0.8) + Rocket(3100, 440, 0.65).Repeated(3, 0.08) * 0.45 + Play(SteelPan, "D4+A4") * 0.2),
        new("BombDoubleCircle", Presence.Grand, () =>
            Boom(0.45) * 0.8 + Boom(1.1).After(0.17) + Bubbles(12, 0.8).After(0.25) * 0.2),
        new("BombRainbow", Presence.Clear, () =>
            Rocket(900, 3200, 0.65).Fluttered(32) * 0.8 + Play(Glass, "C5 E5 G5 A5 C6 E6 G6 A6 C7", 0.05) * 0.6),
        new("BombDoubleRainbow", Presence.Grand, () =>
            Whoosh(250, 3400, 1.3).Fluttered(24) * 0.7 + Play(Bell, "C4 G4 C5 D5 E5 G5 A5 C6 D6 E6 G6 C7", 0.055) * 0.3
            + (Boom(1.3) * 1.4 + Glitter(16, 1) * 0.4).After(0.65)),
        new("SuperBomb", Presence.Grand, () => Boom(1.2) + Rocket(3000, 300, 0.6).Fluttered(38) * 0.6 + Crumble(900, 0.7) * 0.3),
    ];
}
