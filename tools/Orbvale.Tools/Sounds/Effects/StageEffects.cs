/*
 * Recipes for the sounds of a stage, from hints and combos to the fanfares of winning and losing.
 * The longer ones give several instruments the same step length, so that their notes stay in line,
 * and add glitter or applause at a delay chosen to suit those steps. Effect.Render then adds
 * reverb, trims the end and sets the loudness, so the factors here only balance the layers.
 */
using static Orbvale.Tools.Sounds.Foley;
using static Orbvale.Tools.Sounds.Instruments;
using static Orbvale.Tools.Sounds.Notation;
using static Orbvale.Tools.Sounds.Oscillators;

namespace Orbvale.Tools.Sounds;

/// <summary>The course of a stage: combos, goals, boosters, winning and losing.</summary>
internal static class StageEffects
{
    /// <summary>
    /// Each word of a tune takes one step, dashes included, so a bass line must keep pace with its
    /// melody. In ClearPopup the final chord is the tenth step, at 9 × 0.13 = 1.17 seconds; the
    /// last C3 of the bass, the pad and the glitter all start there. Likewise GetFiveCount brings
    /// in its bell at 4 × 0.08 = 0.32, and Combo_Fantastic its glitter at 6 × 0.075 = 0.45. In
    /// FailPopup the second pad chord meets the last kalimba chord at 5 × 0.19 = 0.95. A new step
    /// length needs new delays.
    /// </summary>
    public static Effect[] All =>
    [
        new("ComboMatch", Presence.Soft, () => Play(Marimba, "G5 C6 E6", 0.045)),
        new("Combo_Nice", Presence.Grand, () => Play(SteelPan, "C5 E5 G5+C5", 0.085) + Glitter(4, 0.3).After(0.2) * 0.25),
        new("Combo_Perfect", Presence.Grand, () => Play(SteelPan, "E5 G5 A5 C6+E5", 0.08) + Glitter(8, 0.5).After(0.25) * 0.35),
        new("Combo_Fantastic", Presence.Grand, () =>
            Play(SteelPan, "E5 G5 C6 D6 - C6 E6+C6+G5", 0.075) + Play(Bass, "C3 - - G2 - - C3 - - -", 0.075)
            + Glitter(14, 0.8).After(0.45) * 0.5),
        new("Hint", Presence.Faint, () => Play(Kalimba, "G5 C6", 0.14)),
        new("GetStarInPlay", Presence.Clear, () => Play(Bell, "C6 G6", 0.08) + Glitter(5, 0.35).After(0.1) * 0.35),
        new("CheckMissionClear", Presence.Clear, () => Play(Kalimba, "G5 C6+E6", 0.09) + Play(Bell, ". C7", 0.09) * 0.25),
        new("CollectRelic", Presence.Clear, () => Play(Kalimba, "C5 G5 D6 E6", 0.06) + Glitter(5, 0.3).After(0.18) * 0.3),
        new("RelicDrop", Presence.Clear, () => Thump(220, 0.18) + Play(Marimba, "G4 C5", 0.08) * 0.7 + Bubbles(3, 0.2) * 0.3),
        new("CashBlockSelect", Presence.Clear, () => Whoosh(700, 2800, 0.25) * 0.5 + Play(Kalimba, "D5 G5 D6", 0.05)),
        new("UseHammer", Presence.Grand, () =>
            Thump(200, 0.3) + Play(Wood, "G3+G4") * 0.7 + Crumble(1400, 0.25) * 0.4 + Play(Metal, "C5") * 0.3),
        new("UseShuffle", Presence.Clear, () =>
            Whoosh(400, 2000, 0.9).Fluttered(9) + Play(Marimba, "C5 G5 D5 A5 E5 C6 G5 D6 A5 E6") * 0.4),
        new("ShowFiveCount", Presence.Clear, () => Play(Marimba, "A5+F5 E5+C5 . A5+F5 E5+C5", 0.13)),
        new("GetFiveCount", Presence.Grand, () => Play(Marimba, "C5 D5 E5 G5 C6", 0.08) + Play(Bell, "C6+E6").After(0.32) * 0.5),
        new("RemainMoveFireworkShoot", Presence.Soft, () =>
            Puff(900, 0.08) + Glide(780, 2100, 0.28).Swelled(0.15) * 0.3 + Rocket(1200, 3200, 0.28) * 0.4),
        new("ClearFirework", Presence.Grand, () =>
            Boom(0.5) + Crumble(3400, 0.7).After(0.12) * 0.4 + Glitter(6, 0.6).After(0.15) * 0.15),
        new("ClearStar", Presence.Clear, () => Thump(240, 0.14) * 0.6 + Play(Bell, "C6+G6") + Glitter(4, 0.25).After(0.05) * 0.4),
        new("ClearBravo", Presence.Grand, () =>
            Play(SteelPan, "G4 C5 E5 G5+E5 - E5 G5+C6+E5", 0.11) + Play(Bass, "C3 - - G2 - - C3 - - - -", 0.11)
            + Applause(1.7).After(0.4)),
        new("ClearPopup", Presence.Grand, () =>
            Play(SteelPan, "E5 G5 C6 A5+F5 - C6 B5+G5 - D6 C6+G5+E5", 0.13) + Play(Bass, "C3 - - F2 - - G2 - - C3 - - - -", 0.13)
            + Play(Pad, "C4+E4+G4", 0.8).After(1.17) * 0.35 + Glitter(10, 0.8).After(1.17) * 0.35),
        new("FailPopup", Presence.Clear, () =>
            Play(Kalimba, "E5 D5 C5 B4 - A4+E4", 0.19) + Play(Pad, "F3+A3+D4 - - - - A2+E3+C4 - - -", 0.19) * 0.3
            + Bubbles(4, 0.6, hertz: 380).After(1.1) * 0.2),
    ];
}
