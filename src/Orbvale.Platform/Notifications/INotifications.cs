namespace Orbvale.Platform;

/// <summary>The reminders that the system shows for the game while it is closed.</summary>
public interface INotifications
{
    /// <summary>Withdraws a reminder; an id that was never scheduled is ignored.</summary>
    void Cancel(int id);
}
