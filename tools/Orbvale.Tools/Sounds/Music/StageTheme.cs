/*
 * Lays out a six-section loop from four written sections: Call and Answer each come twice with
 * different lead instruments, around one Bridge, and Drift closes. Song.Render works through the
 * form in order, levelling each player's part against the lead before it sets the level of the
 * whole mix. A player's decibels therefore change the balance, while the figure given to Song sets
 * the overall loudness.
 */
using static Orbvale.Tools.Sounds.Instruments;
using static Orbvale.Tools.Sounds.Percussion;
using static Orbvale.Tools.Sounds.Player;

namespace Orbvale.Tools.Sounds;

/// <summary>Music to think to. It is heard longest, so it is the longest and calmest, and leaves room for the effects.</summary>
internal static class StageTheme
{
    private static readonly Section Call = new("C Am7 Fmaj7 G C Am7 Dm7 G", """
        G4 - C5 D5 E5 - - G5 | E5 - - C5 - - . .   | A4 - C5 D5 E5 - - A5 | G5 - - D5 - - . .
        G4 - C5 D5 E5 - - G5 | A5 - G5 E5 - - C5 - | D5 - F5 - E5 - C5 -  | D5 - - - . . . .
        """);

    private static readonly Section Answer = new("C Am7 Fmaj7 Em7 Dm7 G C Cmaj7", """
        G4 - C5 D5 E5 - - G5 | E5 - - C5 - - . .   | A4 - C5 D5 E5 - - A5 | B5 - - G5 - - E5 G5
        A5 - - F5 - - D5 E5  | D5 - - B4 - - G4 B4 | C5 - - - - - . .     | . . E5 G5 E5 - D5 -
        """);

    private static readonly Section Bridge = new("Fmaj7 G Em7 Am7 Dm7 Em7 Fmaj7 G", """
        A5 - - - - - G5 A5 | B5 - - - G5 - D5 - | G5 - - - - - E5 G5 | A5 - - - E5 - C5 -
        F5 - - - - - E5 D5 | E5 - - - G5 - B5 - | A5 - - - C6 - A5 - | G5 - - - - - . .
        """);

    /// <summary>
    /// Ends on G, which leads back to the C that opens Call when the music loops.
    /// </summary>
    private static readonly Section Drift = new("Am7 Fmaj7 C G Am7 Fmaj7 Dm7 G", """
        E5 - - - . . C6 - | A5 - - - . . . . | G5 - - - . . E5 -  | D5 - - - . . . .
        E5 - - - . . C6 - | A5 - - - . . G5 - | F5 - - - A5 - - - | G5 - - - D5 - B4 -
        """);

    private static readonly Player Haze = Chords(Pad, "x - - - - - - -", -11, pan: -0.15);
    private static readonly Player Ripple = Arpeggio(Marimba, ". 1 2 3 . 2 3 .", -8, pan: 0.5);
    private static readonly Player Current = Arpeggio(Kalimba, "1 2 3 4 3 2 3 2", -7, pan: 0.4);
    private static readonly Player Strum = Chords(Pluck, ". . x - . x - .", -10, pan: -0.5);
    private static readonly Player Congas = Drum(Conga, ". . . G3 . . C4 .", -17, pan: -0.35);
    /// <summary>
    /// Must stay above Rhythm: static fields are initialised from top to bottom, and Rhythm would
    /// otherwise store a null player.
    /// </summary>
    private static readonly Player Sand = Drum(Shaker, ". x x x . x x x", -23, pan: 0.4);

    private static readonly Player[] Rhythm = [BassLine("1 - - 1 5 - - .", -4), Drum(Kick, "x . . . x . . .", -16), Sand];

    /// <summary>
    /// A step lasts 60 / 100 / 2 = 0.3 s, so six sections of 64 steps take 115.2 s. Drift leaves
    /// out Rhythm to drop the kick and hold one bass note a bar, so it has to list Sand itself.
    /// </summary>
    public static Song Song => new("Stage", Tempo: 100, Swing: 0.2, Decibels: -22,
    [
        (Call, [Melody(Kalimba), Haze, Ripple, .. Rhythm]),
        (Answer, [Melody(Kalimba), Haze, Strum, Congas, .. Rhythm]),
        (Bridge, [Melody(Flute, -3), Strum, Ripple, Congas, .. Rhythm]),
        (Call, [Melody(Marimba, -1), Haze, Strum, .. Rhythm]),
        (Answer, [Melody(SteelPan, -1), Strum, Ripple, Congas, .. Rhythm]),
        (Drift, [Melody(Bell, -3), Haze, Current, BassLine("1 - - - - - - .", -6), Sand]),
    ]);
}
