namespace Orbvale.Tools.Sounds;

/// <summary>
/// A member of the band: an instrument, what it plays in any section, its loudness in decibels against the lead,
/// and its place from left (-1) to right (1). Patterns are one bar long and follow the chords.
/// </summary>
internal sealed record Player(Instrument Instrument, Func<Section, IEnumerable<Note>> NotesIn, double Decibels, double Pan)
{
    public static Player Melody(Instrument instrument, double decibels = 0, double pan = 0, int octave = 0) => new(
        instrument,
        section => Notation.Read(section.Melody)
            .Select(note => new Note(Pitch.Parse(note.Name) + octave * Pitch.Octave, note.Start, note.Length)),
        decibels,
        pan);

    /// <summary>Plays the whole chord at every <c>x</c>.</summary>
    public static Player Chords(Instrument instrument, string pattern, double decibels, double pan) =>
        new(instrument, EachBar(pattern, (chord, _) => chord.Voicing), decibels, pan);

    /// <summary>Plays the chord's notes one at a time: 1 to 3 from the lowest, 4 to 6 the same an octave up.</summary>
    public static Player Arpeggio(Instrument instrument, string pattern, double decibels, double pan) => new(
        instrument,
        EachBar(pattern, (chord, word) =>
        {
            var (octave, voice) = Math.DivRem(int.Parse(word) - 1, chord.Voicing.Length);
            return [chord.Voicing[voice] + octave * Pitch.Octave];
        }),
        decibels,
        pan);

    /// <summary>Plays the chord's root (1), third (3) and fifth (5).</summary>
    public static Player BassLine(string pattern, double decibels) =>
        new(Instruments.Bass, EachBar(pattern, (chord, word) => [chord.BassNote(int.Parse(word))]), decibels, 0);

    /// <summary>Strikes at every <c>x</c>, or at every note's name if the drum is tuned.</summary>
    public static Player Drum(Instrument drum, string pattern, double decibels, double pan = 0) =>
        new(drum, EachBar(pattern, (_, word) => [word == "x" ? 0 : Pitch.Parse(word)]), decibels, pan);

    private static Func<Section, IEnumerable<Note>> EachBar(string pattern, Func<Chord, string, int[]> keysOf) => section =>
        from bar in section.Chords.Index()
        from stroke in Notation.Read(pattern)
        from key in keysOf(bar.Item, stroke.Name)
        select new Note(key, bar.Index * Section.StepsPerBar + stroke.Start, stroke.Length);
}
