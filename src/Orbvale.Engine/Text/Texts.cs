using System.Globalization;

namespace Orbvale.Engine;

/// <summary>The current world's texts.</summary>
public static class Texts
{
    /// <summary>
    /// The term's text in the interface language. An unknown term is logged as an error, and stands for itself.
    /// </summary>
    public static string Get(string term, params object[] arguments)
    {
        var world = World.Current;
        string? text = world.Assets.Texts.GetOrNull(term, world.Language);
        if (text == null)
            Log.Error($"There is no text for the term '{term}'.");

        text ??= term;
        return arguments.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
    }
}
