namespace Orbvale.Game;

/// <summary>All that a host hands to a game. The running game finds it with <c>World.Get&lt;GameOptions&gt;()</c>.</summary>
public sealed record GameOptions(WorldOptions World, IPreferences Preferences, IDevice Device)
{
    /// <summary>Where the services keep their files; without one they keep them in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Starts in the stage editor.</summary>
    public bool Editor { get; init; }

    /// <summary>Where the editor keeps the designer's stages and its reports.</summary>
    public string EditorFolder { get; init; } = ".";

    /// <summary>Shows the lobby's test helpers.</summary>
    public bool TestMode { get; init; }
}
