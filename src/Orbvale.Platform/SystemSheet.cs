namespace Orbvale.Platform;

/// <summary>
/// A screen of the system laid over the game, such as an advert or the store's confirmation. It takes the pointer and the
/// back key, and the game stands still until it is closed.
/// </summary>
public sealed class SystemSheet : Component
{
    private const int SortingOrder = 10_000;

    private bool isClosed;

    /// <summary>Raised once, however the sheet was closed.</summary>
    public event Action? Closed;

    /// <summary>Opens an empty sheet, or returns null while another is up.</summary>
    public static SystemSheet? TryOpen(string name)
    {
        if (World.Current.Foreground != null)
            return null;

        var canvas = Node.Canvas(name, SortingOrder);
        canvas.KeepAcrossLoads = true;
        canvas.Child("Blocker").Add<Blocker>();
        Log.Info($"Popup: {canvas.Name}");
        World.Current.Foreground = canvas;
        return canvas.Add<SystemSheet>();
    }

    /// <summary>Closes the sheet with that outcome, unless it is closed already.</summary>
    public void Close(Action? outcome = null)
    {
        if (isClosed)
            return;

        isClosed = true;
        Node.Destroy();
        outcome?.Invoke();
        Closed?.Invoke();
    }

    protected override void Update()
    {
        if (Node.World.Input.WasKeyPressed(KeyCode.Escape))
            Close();
    }
}
