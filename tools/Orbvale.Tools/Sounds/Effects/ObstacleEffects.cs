/*
 * Recipes for the sounds of obstacles, in four groups that All joins into one list. Where a recipe
 * has both a strike and fragments, the two often share an instrument, which keeps the material
 * recognisable. Levels inside a recipe are relative, since Effect.Render normalises the mix and
 * then matches it to the decibels of its Presence.
 */
using static Orbvale.Tools.Sounds.Foley;
using static Orbvale.Tools.Sounds.Instruments;
using static Orbvale.Tools.Sounds.Notation;
using static Orbvale.Tools.Sounds.Oscillators;

namespace Orbvale.Tools.Sounds;

/// <summary>Obstacles being hit, and taking their turn. Each material should be known by ear.</summary>
internal static class ObstacleEffects
{
    /// <summary>
    /// Joins the groups in this order and builds them anew on each read. An effect added to a group
    /// is picked up from there; a new group must be spread here too.
    /// </summary>
    public static Effect[] All => [.. Breaking, .. Yielding, .. Living, .. Machines];

    /// <summary>
    /// Debris takes the instrument of its fragments, so ColorCup is glass in both layers and Prison
    /// metal in both; change one and the other should follow. A leading dot holds a tune back by
    /// one step: in ColorBox the marimba notes start at 0.04 and 0.08 seconds, behind the wood. In
    /// GiftBoxOpen the bell's C6 starts at 3 × 0.06 = 0.18, and the glitter at 0.2 follows it.
    /// </summary>
    private static Effect[] Breaking =>
    [
        new("Oak", Presence.Clear, () => Play(Wood, "G3 D4", 0.05) + Thump(190, 0.16) * 0.6 + Debris(Wood, 520, 0.22) * 0.4),
        new("Box", Presence.Clear, () => Play(Wood, "C4") + Puff(1500, 0.12) * 0.7 + Debris(Wood, 750, 0.2).After(0.03) * 0.5),
        new("ColorBox", Presence.Clear, () => Play(Wood, "E4") + Puff(1800, 0.1) * 0.6 + Play(Marimba, ". E5 A5", 0.04) * 0.45),
        new("Sand", Presence.Soft, () => Puff(2200, 0.3) * 0.7 + Crumble(3200, 0.22) * 0.6 + Thump(200, 0.1) * 0.3),
        new("Floor", Presence.Soft, () => Play(Wood, "A4") * 0.6 + Crumble(1700, 0.16)),
        new("ColorCup", Presence.Clear, () =>
            Play(Glass, "E6") + Debris(Glass, 1900, 0.2).After(0.03) * 0.5 + Puff(3000, 0.06) * 0.4),
        new("Ice", Presence.Clear, () => Crumble(3400, 0.14) + Debris(Glass, 2500, 0.2) * 0.45 + Thump(330, 0.08) * 0.5),
        new("Prison", Presence.Clear, () => Play(Metal, "A4") + Debris(Metal, 1100, 0.2).After(0.04) * 0.45),
        new("MetalDestroy", Presence.Clear, () =>
            Play(Metal, "D4 . G4", 0.04) + Thump(170, 0.2) * 0.7 + Crumble(2200, 0.15) * 0.4),
        new("GoldMine", Presence.Clear, () => Crumble(1000, 0.2) + Thump(190, 0.14) * 0.6 + Coins(3, 0.14).After(0.05) * 0.4),
        new("Pick", Presence.Clear, () => Play(Metal, "E6") * 0.6 + Crumble(1300, 0.17) + Thump(250, 0.1) * 0.5),
        new("BigGoldBox", Presence.Clear, () => Thump(160, 0.3) + Play(Wood, "G3") * 0.8 + Coins(9, 0.45).After(0.05) * 0.55),
        new("BigEntrails", Presence.Clear, () =>
            Thump(140, 0.4) + Crumble(700, 0.4) * 0.8 + Play(Kalimba, ". C5 G5 C6", 0.08) * 0.3),
        new("GiftBox", Presence.Clear, () =>
            Crumble(2400, 0.12) * 0.7 + Play(Wood, "D4") * 0.7 + Play(Glass, ". D6", 0.05) * 0.4),
        new("GiftBoxOpen", Presence.Clear, () =>
            Play(Bubble, "G4") + Puff(1700, 0.1) * 0.6 + Play(Bell, ". E5 G5 C6", 0.06) * 0.5
            + Glitter(5, 0.3).After(0.2) * 0.25),
    ];

    /// <summary>
    /// Bubbles takes an optional pitch, which lets one generator serve different stuff: 230 hertz
    /// in LavaCreate against 1400 in Lemon. BandageCreate passes no step length, so the wait of its
    /// two dots depends on Play's default and moves with it. In Band the flutter is applied before
    /// the sum, so it shakes the whoosh and leaves the puff steady.
    /// </summary>
    private static Effect[] Yielding =>
    [
        new("Bubble", Presence.Soft, () => Play(Bubble, "A5") + Bubbles(3, 0.12, hertz: 1200).After(0.04) * 0.4),
        new("Band", Presence.Soft, () => Whoosh(1100, 3000, 0.2).Fluttered(55) + Puff(700, 0.1) * 0.6),
        new("BandageCreate", Presence.Soft, () => Whoosh(2200, 600, 0.32).Fluttered(18) + Play(Pluck, ". . A3 D4") * 0.4),
        new("Lava", Presence.Clear, () => Crumble(800, 0.2) + Puff(3400, 0.45) * 0.35 + Play(Bubble, "G3") * 0.6),
        new("LavaCreate", Presence.Clear, () =>
            Bubbles(6, 0.4, hertz: 230) + Whoosh(200, 500, 0.5) * 0.6 + Whoosh(3400, 2600, 0.5) * 0.12),
        new("Jam", Presence.Soft, () => Rocket(1300, 350, 0.13) * 0.7 + Play(Bubble, "D4 G4", 0.05)),
        new("poolHit", Presence.Clear, () => Splash(0.35) + Play(Bubble, "E4") * 0.6),
        new("Lemon", Presence.Clear, () =>
            Rocket(900, 2600, 0.12) * 0.7 + Bubbles(9, 0.3, hertz: 1400) * 0.5 + Thump(300, 0.1) * 0.7),
    ];

    /// <summary>
    /// Small delays put the layers in order. In clamOpen the second wood note starts at 0.05
    /// seconds and the bubbles at 0.06, so the shell is heard before what comes out of it. In
    /// ChangeChameleon the swell and the flutter shape the glide alone, and the glass note enters
    /// at 0.26, unshaken.
    /// </summary>
    private static Effect[] Living =>
    [
        new("Nelumbo", Presence.Clear, () =>
            Play(Bubble, "G4") * 0.7 + Play(Kalimba, "E5 G5 D6", 0.06) * 0.6 + Puff(2600, 0.2) * 0.2),
        new("Lamp", Presence.Clear, () => Play(Bell, "A5+E6") * 0.6 + Whoosh(600, 1500, 0.2) * 0.5),
        new("CameraFalsh", Presence.Soft, () =>
            Puff(3000, 0.04) * 0.6 + Glide(1047, 2093, 0.14).Swelled(0.2) * 0.4 + Play(Glass, ". A6") * 0.5),
        new("ChangeChameleon", Presence.Soft, () =>
            Glide(440, 1319, 0.35).Swelled(0.4).Fluttered(22) + Play(Glass, "E6").After(0.26) * 0.6),
        new("clamOpen", Presence.Clear, () =>
            Play(Wood, "D5 A5", 0.05) + Bubbles(3, 0.2).After(0.06) * 0.4 + Play(Glass, ". . E6") * 0.3),
        new("clamBroken", Presence.Clear, () => Crumble(2300, 0.14) + Debris(Wood, 1100, 0.16) * 0.6 + Play(Bell, ". G6") * 0.4),
        new("DuckPond", Presence.Clear, () => Play(Squeak, "A5 G5", 0.12) + Splash(0.3) * 0.5),
    ];

    /// <summary>
    /// TimeBomb is the one Grand effect among the obstacles: at -17 decibels it is set 3 above the
    /// Clear ones, with a reverb of 1.1 seconds against 0.5. TimeBombNoTime is four wooden beats,
    /// at 0, 0.13, 0.26 and 0.39 seconds. In TurnDestroy, Struck and then Fluttered act on the
    /// glide only, before it is mixed with the wood.
    /// </summary>
    private static Effect[] Machines =>
    [
        new("TimeBombNoTime", Presence.Clear, () => Play(Wood, "B5 F5 B5 F5", 0.13)),
        new("TimeBomb", Presence.Grand, () => Play(Metal, "F5+B5").Fluttered(26) * 0.3 + Boom(0.9) + Crumble(1100, 0.5) * 0.35),
        new("TurnSwitch", Presence.Soft, () => Play(Wood, "G5 C5", 0.09) + Whoosh(800, 1500, 0.12) * 0.3),
        new("TurnDestroy", Presence.Clear, () =>
            Play(Wood, "C5+G4") + Glide(784, 262, 0.3).Struck().Fluttered(30) + Crumble(1900, 0.18) * 0.6),
        new("Gear", Presence.Clear, () => Play(Metal, "G4") * 0.7 + Ratchet(880, 0.2, 0.03, 0.07) * 0.6 + Thump(180, 0.15) * 0.5),
        new("GearActive", Presence.Soft, () => Ratchet(587, 0.4, 0.055, 0.055) + Whoosh(220, 380, 0.45) * 0.4),
        new("GearPush", Presence.Clear, () => Play(Wood, "E4") + Thump(210, 0.14) * 0.7 + Play(Metal, ". C5", 0.06) * 0.4),
        new("RailActive", Presence.Soft, () => Whoosh(300, 650, 0.42) + Ratchet(392, 0.36, 0.09, 0.09) * 0.6),
    ];
}
