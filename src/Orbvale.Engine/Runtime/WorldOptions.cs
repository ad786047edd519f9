using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Orbvale.Engine;

/// <summary>All that a world takes from outside.</summary>
public sealed record WorldOptions(Assets Assets)
{
    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>The size of the picture in pixels, until the host sets another.</summary>
    public Vector2Int ScreenSize { get; init; } = new(750, 1334);
}
