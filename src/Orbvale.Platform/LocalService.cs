namespace Orbvale.Platform;

/// <summary>
/// The base of a service that lives on this machine but behaves like a distant one: it answers later, in the order it was
/// asked, and can be made slow or failing. It also fails while the device has no network.
/// </summary>
public abstract class LocalService : Component
{
    /// <summary>Seconds of game time until an answer.</summary>
    public float Latency { get; set; } = 0.3f;

    public bool IsFailing { get; set; }

    /// <summary>Whether the service could do the work right now.</summary>
    protected bool IsAvailable => !IsFailing && Node.World.Get<IDevice>().IsNetworkReachable;

    /// <summary>Calls back after the latency, with whether the service could do the work.</summary>
    protected void Answer(Action<bool> reply) => After(Latency, () => reply(IsAvailable));
}
