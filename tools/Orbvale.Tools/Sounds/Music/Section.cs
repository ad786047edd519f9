namespace Orbvale.Tools.Sounds;

/// <summary>A stretch of a song: one chord to a bar, and a melody over them in eighth notes.</summary>
internal sealed class Section
{
    public const int StepsPerBar = 8;

    public Section(string chords, string melody)
    {
        Chords = [.. Notation.Words(chords).Select(name => new Chord(name))];
        Melody = melody;
        if (Notation.Words(melody).Length != Steps)
            throw new FormatException($"The melody over '{chords}' must be {Steps} steps long.");
    }

    public IReadOnlyList<Chord> Chords { get; }

    public string Melody { get; }

    public int Steps => Chords.Count * StepsPerBar;
}
