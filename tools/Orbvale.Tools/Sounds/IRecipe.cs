namespace Orbvale.Tools.Sounds;

/// <summary>How one sound file is made.</summary>
internal interface IRecipe
{
    /// <summary>The file's name without its extension, which is also what the game asks for.</summary>
    string Name { get; }

    /// <summary>The file's folder within the audio content.</summary>
    string Folder { get; }

    /// <summary>The finished sound: one signal for each channel, all equally long.</summary>
    Signal[] Render();
}
