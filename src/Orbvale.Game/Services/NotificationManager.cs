namespace Orbvale.Game;

/// <summary>Withdraws the reminders that the game may have left with the system.</summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    private const int IdCount = 5;

    public void Init()
    {
        for (int id = 0; id < IdCount; id++)
            Node.World.Get<INotifications>().Cancel(id);
    }
}
