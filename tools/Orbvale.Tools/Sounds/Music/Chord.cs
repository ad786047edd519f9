namespace Orbvale.Tools.Sounds;

/// <summary>A chord of C major, by its usual name.</summary>
internal sealed class Chord
{
    private static readonly Dictionary<string, string> Spellings = new()
    {
        ["C"] = "CEG",
        ["Cmaj7"] = "CEGB",
        ["Dm"] = "DFA",
        ["Dm7"] = "DFAC",
        ["Em"] = "EGB",
        ["Em7"] = "EGBD",
        ["F"] = "FAC",
        ["Fmaj7"] = "FACE",
        ["G"] = "GBD",
        ["G7"] = "GBDF",
        ["Am"] = "ACE",
        ["Am7"] = "ACEG",
    };

    private static readonly int LowestBassNote = Pitch.Parse("E2");
    private static readonly int LowestChordNote = Pitch.Parse("G3");

    private readonly int[] tones;

    public Chord(string name)
    {
        if (!Spellings.TryGetValue(name, out string? letters))
            throw new FormatException($"'{name}' is not one of the chords {string.Join(", ", Spellings.Keys)}.");

        tones = [.. letters.Select(letter => Pitch.Parse($"{letter}0"))];

        // The bass has the root of a seventh chord; leaving it out here avoids a semitone rubbing against it.
        Voicing = [.. tones[^3..].Select(tone => FirstFrom(LowestChordNote, tone)).Order()];
    }

    /// <summary>Three notes, lowest first. All chords share one octave, so the voices move by small steps.</summary>
    public int[] Voicing { get; }

    /// <summary>The root (1), third (3) or fifth (5) in the bass's range.</summary>
    public int BassNote(int degree) => FirstFrom(LowestBassNote, tones[degree / 2]);

    private static int FirstFrom(int lowest, int tone) => tone + (lowest - tone + Pitch.Octave - 1) / Pitch.Octave * Pitch.Octave;
}
