namespace Orbvale.Tools.Sounds;

/// <summary>A note of a song: its MIDI number, and its start and length in eighth notes.</summary>
internal readonly record struct Note(int Key, int Start, int Length);
