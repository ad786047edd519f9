namespace Orbvale.Game;

/// <summary>The pieces of music. Each is the file of its name in the music folder.</summary>
public enum MusicTrack
{
    Lobby,
    Stage,
    Bonus,
}
