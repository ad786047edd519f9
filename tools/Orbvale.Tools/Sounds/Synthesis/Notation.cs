namespace Orbvale.Tools.Sounds;

/// <summary>
/// Reads phrases such as <c>"C5 - E5+G5 ."</c>, in which every word takes one step:
/// <c>-</c> holds the note before it, <c>.</c> rests, and <c>+</c> joins notes that sound together.
/// </summary>
internal static class Notation
{
    private const string Hold = "-";
    private const string Rest = ".";

    public static string[] Words(string phrase) => phrase.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The notes of a phrase, with their start and length in steps.</summary>
    public static IEnumerable<(string Name, int Start, int Length)> Read(string phrase)
    {
        string[] words = Words(phrase);
        return from start in Enumerable.Range(0, words.Length)
               where words[start] is not (Hold or Rest)
               let length = 1 + words.Skip(start + 1).TakeWhile(word => word == Hold).Count()
               from name in words[start].Split('+')
               select (name, start, length);
    }

    /// <summary>Plays a phrase with steps of the given number of seconds.</summary>
    public static Signal Play(Instrument instrument, string phrase, double step = 0.07) =>
        Signal.Mix(Read(phrase).Select(note => (note.Start * step, instrument(Pitch.Hertz(note.Name), note.Length * step))));
}
