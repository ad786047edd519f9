/*
 * Describes a four-section loop whose band changes from section to section while the rhythm
 * players stay throughout. Song hands these sections and players to Song.Render, which performs
 * each pairing in the order listed. One random sequence runs through the whole render, so adding,
 * removing or reordering players also alters the small timing and strength variations of the notes
 * after them.
 */
using static Orbvale.Tools.Sounds.Instruments;
using static Orbvale.Tools.Sounds.Percussion;
using static Orbvale.Tools.Sounds.Player;

namespace Orbvale.Tools.Sounds;

/// <summary>An easy calypso for the steel pan, with a flute in the bridge.</summary>
internal static class LobbyTheme
{
    private static readonly Section Call = new("C F G C Am Dm F G", """
        E5 - G5 C6 - G5 E5 G5 | A5 - - F5 - A5 C6 A5 | G5 - - D5 - G5 F5 D5 | E5 - - - . . C5 D5
        E5 - A5 C6 - A5 E5 G5 | F5 - - D5 - F5 A5 G5 | F5 - A5 - G5 F5 - E5 | D5 - - - . G4 C5 D5
        """);

    private static readonly Section Answer = new("C F G Am F C G7 C", """
        E5 - G5 C6 - G5 E5 G5 | A5 - - F5 - A5 C6 A5 | B5 - - G5 - B5 D6 B5 | C6 - - A5 - - E5 G5
        A5 - C6 A5 - F5 G5 A5 | G5 - - E5 - C5 D5 E5 | F5 - E5 D5 - B4 - D5 | C5 - - - . . . .
        """);

    /// <summary>
    /// A seventh chord's voicing leaves out the root, which the bass supplies: Em7 is G3 B3 D4
    /// above an E2.
    /// </summary>
    private static readonly Section Bridge = new("F G Em7 Am7 Dm7 Em F G7", """
        . A4 C5 F5 - - E5 F5 | G5 - - D5 - - . .   | . G4 B4 E5 - - D5 E5 | G5 - E5 C5 - - . .
        . D5 F5 A5 - - G5 F5 | G5 - - B5 - - A5 G5 | A5 - - C6 - - B5 A5  | G5 - F5 - D5 - C5 D5
        """);

    /// <summary>
    /// A pan of -0.45 gives gains of sqrt(0.725) = 0.85 on the left and sqrt(0.275) = 0.52 on the
    /// right.
    /// </summary>
    private static readonly Player Strum = Chords(Pluck, ". x x . . x x .", -8, pan: -0.45);
    private static readonly Player Ripple = Arpeggio(Marimba, "1 . 3 4 . 3 2 3", -9, pan: 0.5);
    private static readonly Player Haze = Chords(Pad, "x - - - - - - -", -13, pan: 0.1);
    private static readonly Player Congas = Drum(Conga, ". . G3 . . C4 G3 G3", -15, pan: -0.3);

    private static readonly Player[] Rhythm =
    [
        BassLine("1 - - 3 5 - 1 .", -4),
        Drum(Kick, "x . . . x . . .", -14),
        Drum(Shaker, "x x x x x x x x", -21, pan: 0.4),
        Drum(Clave, "x . . x . . x .", -23, pan: -0.6),
    ];

    /// <summary>
    /// A step lasts 60 / 112 / 2 = 0.268 s, so the swing delays odd-numbered steps by 0.08 * 0.268
    /// = 0.021 s.
    /// </summary>
    public static Song Song => new("Lobby", Tempo: 112, Swing: 0.08, Decibels: -18,
    [
        (Call, [Melody(SteelPan), Strum, .. Rhythm]),
        (Answer, [Melody(SteelPan), Strum, Ripple, Congas, .. Rhythm]),
        (Bridge, [Melody(Flute, -2), Haze, Ripple, Congas, .. Rhythm]),
        (Answer, [Melody(SteelPan), Melody(Bell, -14, pan: 0.4, octave: 1), Strum, Haze, Congas, .. Rhythm]),
    ]);
}
