namespace Orbvale.Tools.Sounds;

/// <summary>Pitches as MIDI note numbers. Everything is in C major, so a note's name is a letter and an octave.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Keyboard = "C D EF G A B";
    private const int ConcertA = 69;
    private const double ConcertAHertz = 440;

    public static int Parse(string name) => name is [>= 'A' and <= 'G', >= '0' and <= '8']
        ? Keyboard.IndexOf(name[0]) + Octave * (name[1] - '0' + 1)
        : throw new FormatException($"'{name}' is not a note of C major, such as 'E5'.");

    public static double Hertz(int note) => ConcertAHertz * Math.Pow(2, (double)(note - ConcertA) / Octave);

    public static double Hertz(string name) => Hertz(Parse(name));
}
