namespace Orbvale.Game;

/// <summary>The day on which something last happened. Three numbers that form no date mean that it never did.</summary>
public readonly record struct DayStamp(int Year, int Month, int Day)
{
    public static DayStamp Never => default;

    /// <summary>The local date by the game's clock.</summary>
    public static DayStamp Today => Of(World.Now);

    public bool IsSet => Year is >= 1 and <= 9999 && Month is >= 1 and <= 12
        && Day >= 1 && Day <= DateTime.DaysInMonth(Year, Month);

    /// <summary>Calendar days since then: 0 for today, less for a day to come, null for never.</summary>
    public int? DaysAgo => IsSet ? (World.Now.Date - new DateTime(Year, Month, Day)).Days : null;

    /// <summary>Never, or before today. A stamp from the future is no new day, so turning the clock back gains nothing.</summary>
    public bool IsNewDay => DaysAgo is null or > 0;

    public static DayStamp Of(DateTime time) => new(time.Year, time.Month, time.Day);
}
