namespace Orbvale.Tools.Monkey;

/// <summary>The game threw nothing, but did what it must never do.</summary>
public sealed class BrokenPromiseException(string message) : Exception(message);
