namespace Orbvale.Tools;

/// <summary>A wall clock that moves only with the game's frames, or when it is set.</summary>
public sealed class GameClock : TimeProvider
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1) / Time.FramesPerSecond;

    public DateTime Now { get; set; } = new(2027, 3, 1, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    internal void Tick() => Now += FrameTime;
}
