namespace Orbvale.Game;

/// <summary>The base of a manager of which a game has at most one at a time.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static readonly Local<T?> Registered = new();

    protected Singleton()
    {
        if (GetInstance == null)
            Registered.Value = (T)this;
    }

    /// <summary>The manager, or null in a scene that has none. Never makes one.</summary>
    public static T? GetInstance => Registered.Value is { IsDestroyed: false } manager ? manager : null;

    /// <summary>The manager, for code that only ever runs beside it.</summary>
    public static T Instance => GetInstance ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");
}
