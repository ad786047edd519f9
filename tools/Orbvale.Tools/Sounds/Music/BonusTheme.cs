/*
 * Pairs three eight-bar sections with bands of players, in the order Call, Answer, Bridge, Answer.
 * The fields hold only notation and settings; Song.Render makes the sound by asking each player
 * for its notes in the section it is paired with. The accompaniment patterns name chord degrees,
 * not pitches, so the same players fit all three sections.
 */
using static Orbvale.Tools.Sounds.Instruments;
using static Orbvale.Tools.Sounds.Percussion;
using static Orbvale.Tools.Sounds.Player;

namespace Orbvale.Tools.Sounds;

/// <summary>A quick carnival tune for raking in coins.</summary>
internal static class BonusTheme
{
    /// <summary>
    /// Eight chords need 8 * 8 = 64 melody steps, or the constructor throws. Bar lines are not
    /// counted.
    /// </summary>
    private static readonly Section Call = new("C C F G C Am Dm G7", """
        C5 E5 G5 . G5 . A5 G5 | . E5 . C5 E5 - G5 - | F5 A5 C6 . C6 . D6 C6 | . B5 . G5 D5 - . .
        C5 E5 G5 . G5 . A5 G5 | . E5 . A5 C6 - A5 - | F5 . A5 F5 . D5 E5 F5 | G5 . G5 . G4 A4 B4 .
        """);

    private static readonly Section Answer = new("C C F G Am F G7 C", """
        C5 E5 G5 . G5 . A5 G5 | . E5 . C5 E5 - G5 -  | F5 A5 C6 . C6 . D6 C6  | . B5 . G5 D6 - B5 -
        C6 . C6 B5 . A5 E5 .  | A5 . A5 G5 . F5 C5 . | D5 F5 G5 B5 . G5 A5 B5 | C6 - . G5 C6 . . .
        """);

    private static readonly Section Bridge = new("F F C C Dm Em F G", """
        A5 - - A5 - - G5 A5  | C6 - A5 - F5 - . .   | G5 - - G5 - - F5 G5    | C6 - G5 - E5 - . .
        F5 . F5 E5 D5 . A5 . | G5 . G5 F5 E5 . B5 . | A5 . A5 G5 F5 G5 A5 C6 | D6 - B5 - G5 F5 E5 D5
        """);

    private static readonly Player Strum = Chords(Pluck, ". x . x . x . x", -8, pan: -0.5);
    /// <summary>
    /// 4 and 5 are the lowest and middle notes an octave up: over C, voiced G3 C4 E4, the bar opens
    /// G3 E4 G4 C4.
    /// </summary>
    private static readonly Player Ripple = Arpeggio(Kalimba, "1 3 4 2 4 5 3 4", -10, pan: 0.5);
    private static readonly Player Claps = Drum(Clap, ". . x . . . x .", -17, pan: 0.2);

    private static readonly Player[] Rhythm =
    [
        BassLine("1 - . 1 5 . 3 5", -3),
        Drum(Kick, "x . x . x . x .", -12),
        Drum(Conga, ". . . C4 . G3 C4 G3", -13, pan: -0.35),
        Drum(Shaker, "x x x x x x x x", -19, pan: 0.45),
    ];

    /// <summary>
    /// An eighth note lasts 60 / 136 / 2 = 0.22 s, so four sections of 64 steps take about 56.5 s.
    /// </summary>
    public static Song Song => new("Bonus", Tempo: 136, Swing: 0, Decibels: -20,
    [
        (Call, [Melody(Marimba), Melody(Glass, -15, pan: 0.4, octave: 1), Strum, .. Rhythm]),
        (Answer, [Melody(SteelPan), Strum, Claps, .. Rhythm]),
        (Bridge, [Melody(Flute, -2), Melody(Marimba, -7, pan: -0.3, octave: -1), Ripple, Claps, .. Rhythm]),
        (Answer, [Melody(SteelPan), Melody(Bell, -13, pan: 0.4, octave: 1), Strum, Ripple, Claps, .. Rhythm]),
    ]);
}
