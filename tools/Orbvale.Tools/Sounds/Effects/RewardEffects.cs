/*
 * Recipes for the sounds of coins, stars, chests and the roulette. Many lay coins, glitter or
 * applause over a tune at a fixed delay, so the step of a tune and the delays beside it must
 * change together. Effect.Render adds the reverb and sets the final loudness.
 */
using static Orbvale.Tools.Sounds.Foley;
using static Orbvale.Tools.Sounds.Instruments;
using static Orbvale.Tools.Sounds.Notation;
using static Orbvale.Tools.Sounds.Oscillators;

namespace Orbvale.Tools.Sounds;

/// <summary>Coins, stars, chests and the wheel.</summary>
internal static class RewardEffects
{
    /// <summary>
    /// How long the ratchet of RouletteSpin goes on.
    /// </summary>
    private const double WheelSeconds = 3.6;

    /// <summary>
    /// Delays follow from the steps, and a dash counts as one. The last chord of DailyBonus is the
    /// seventh step, at 6 × 0.1 = 0.6 seconds, where the coins start. Bravo reaches its last chord
    /// at 4 × 0.1 = 0.4, together with the glide. In StarBoxClose the thump at 0.08 meets the
    /// second wood note.
    /// </summary>
    public static Effect[] All =>
    [
        new("DailyBonus", Presence.Grand, () =>
            Play(Kalimba, "C5 E5 G5 A5 - G5 C6+E6", 0.1) + Play(Pad, "C4+E4+G4", 0.9) * 0.3 + Coins(8, 0.6).After(0.6) * 0.4),
        new("GetCoin", Presence.Clear, () => Play(Glass, "G6 C7", 0.06) + Coins(4, 0.2).After(0.1) * 0.35),
        new("savingCoin", Presence.Soft, () => Play(Glass, "E7 C7", 0.045) + Play(Wood, ". . G4", 0.045) * 0.6),
        new("ShowStar", Presence.Soft, () => Whoosh(1200, 3500, 0.3) * 0.4 + Play(Glass, "G5 C6 E6 G6", 0.05)),
        new("StarBoxComing", Presence.Clear, () =>
            Whoosh(1800, 400, 0.3) * 0.6 + (Thump(170, 0.3) + Play(Wood, "C4 . G4") + Coins(5, 0.3) * 0.25).After(0.25)),
        new("StarBoxClose", Presence.Clear, () =>
            Play(Wood, "G4 C4", 0.08) + Thump(160, 0.2).After(0.08) + Play(Glass, ". . C6") * 0.2),
        new("StarBoxGetItem", Presence.Grand, () =>
            Play(Pluck, "C4 G4 C5 E5 G5 C6", 0.05) + Play(Bell, "C6+E6+G6").After(0.3) * 0.6 + Glitter(12, 0.8).After(0.3) * 0.5),
        new("RouletteSpin", Presence.Clear, () =>
            Ratchet(Pitch.Hertz("G5"), WheelSeconds, 0.05, 0.36) + Whoosh(400, 1200, 0.7) * 0.4),
        new("RouletteItem", Presence.Grand, () => Play(Bell, "G5 C6 E6+G6", 0.09) + Glitter(7, 0.5).After(0.2) * 0.4),
        new("RouletteClap", Presence.Clear, () => Applause(1.8)),
        new("RouletteBravo", Presence.Grand, () =>
            Play(SteelPan, "G5 G5 G5 E5+C6 - G5 G5+C6+E6", 0.1) + Applause(1.5).After(0.3) * 0.9),
        new("Bravo", Presence.Grand, () =>
            Play(SteelPan, "C5+E5 D5+F5 E5+G5 - E5+C6", 0.1) + Glide(900, 1570, 0.25).Swelled(0.6).After(0.4) * 0.25
            + Applause(1.2).After(0.35) * 0.7),
    ];
}
