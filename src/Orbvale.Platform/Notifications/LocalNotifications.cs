namespace Orbvale.Platform;

/// <summary>A desktop schedules no reminders, so this only notes what was withdrawn.</summary>
public sealed class LocalNotifications : INotifications
{
    public HashSet<int> Cancelled { get; } = [];

    public void Cancel(int id) => Cancelled.Add(id);
}
