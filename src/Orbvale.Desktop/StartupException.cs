namespace Orbvale.Desktop;

/// <summary>This machine cannot show the game. The message is the one line that the player is told.</summary>
internal sealed class StartupException(string message) : Exception(message);
