namespace Orbvale.Tools.Sounds;

/// <summary>Plays one note. Instruments that are struck ring on by themselves and ignore how long it is held.</summary>
internal delegate Signal Instrument(double hertz, double heldSeconds);
