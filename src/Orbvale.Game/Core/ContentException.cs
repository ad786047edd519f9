namespace Orbvale.Game;

/// <summary>A file that the game cannot start without is missing or wrong. The message is fit to show as it is.</summary>
public sealed class ContentException(string file, string fault) : Exception($"{file}: {fault}")
{
    public string File { get; } = file;
}
