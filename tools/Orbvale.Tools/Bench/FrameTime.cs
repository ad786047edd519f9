namespace Orbvale.Tools.Bench;

/// <param name="Elapsed">By the clock.</param>
/// <param name="Processor">Of all threads together, which other programs on the machine disturb far less.</param>
internal readonly record struct FrameTime(TimeSpan Elapsed, TimeSpan Processor);
