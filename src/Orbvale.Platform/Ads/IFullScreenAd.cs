namespace Orbvale.Platform;

/// <summary>An advert that covers the game, and can be shown once.</summary>
public interface IFullScreenAd
{
    event Action? Closed;

    /// <summary>Ready, and not shown yet.</summary>
    bool IsLoaded { get; }

    /// <summary>Answers whether the advert came up.</summary>
    bool Show();

    void Destroy();
}
