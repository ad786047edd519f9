/*
 * Recipes for the sounds of buttons, popups and scene changes. Each settles only the balance of
 * its layers; Effect.Render gives the mix its reverb and the loudness of its Presence.
 */
using static Orbvale.Tools.Sounds.Foley;
using static Orbvale.Tools.Sounds.Instruments;
using static Orbvale.Tools.Sounds.Notation;

namespace Orbvale.Tools.Sounds;

/// <summary>Buttons, popups and the change of scene.</summary>
internal static class InterfaceEffects
{
    /// <summary>
    /// IntroSFX is timed by its steps: the tune starts at 0.2 and its last chord is on the seventh
    /// step, at 0.2 + 6 × 0.13 = 0.98 seconds, so the glitter at 1 follows it. A change of the step
    /// or the tune calls for a new delay. The two mission popup sounds use the same 350 and 1800 in
    /// opposite order.
    /// </summary>
    public static Effect[] All =>
    [
        new("IntroSFX", Presence.Grand, () =>
            Bubbles(9, 0.6) * 0.4 + Play(SteelPan, "E5 - G5 C6 - G5 E5+G5+C6", 0.13).After(0.2)
            + Play(Pad, "C3+G3+E4", 1.4) * 0.4 + Glitter(9, 0.7).After(1) * 0.3),
        new("ButtonPush", Presence.Soft, () => Play(Bubble, "G5") + Play(Wood, "C5") * 0.6),
        new("PlayButtonPush", Presence.Clear, () => Play(Bubble, "C5") + Play(SteelPan, "G4 C5 E5+G5", 0.06) * 0.8),
        new("StageButtonPush", Presence.Clear, () => Play(Bubble, "E5") * 0.7 + Play(Marimba, "E5 A5", 0.06)),
        new("Popup", Presence.Soft, () => Whoosh(500, 1600, 0.16) * 0.4 + Play(Bubble, "C5 G5", 0.06)),
        new("PopupShop", Presence.Clear, () =>
            Play(Bubble, "C5") * 0.6 + Play(Bell, "G6 E6", 0.11) + Coins(4, 0.2).After(0.1) * 0.3),
        new("MissionPopupOpen", Presence.Clear, () => Whoosh(350, 1800, 0.35) + Play(Kalimba, ". C5 E5 G5") * 0.5),
        new("MissionPopupClose", Presence.Soft, () => Whoosh(1800, 350, 0.32) + Play(Marimba, "G5 C5") * 0.35),
        new("WaterWave", Presence.Clear, () =>
            Whoosh(250, 1100, 1) + Whoosh(3000, 1200, 1.2).After(0.3) * 0.5 + Bubbles(18, 1.1).After(0.3) * 0.3),
    ];
}
