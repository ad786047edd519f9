namespace Orbvale.Game;

/// <summary>The words that tag saved values. Changing one after a release resets what players have saved with it.</summary>
public sealed record IntegritySettings(string PrivateWord, IReadOnlyList<string> Words)
{
    public const int WordCount = 5;
}
