namespace Orbvale.Game;

/// <summary>One cell's piece of a track or a chain.</summary>
public interface ILink<T> where T : class, ILink<T>
{
    Vector2Int Matrix { get; }

    Flow Flow { get; }

    T? Previous { get; set; }

    T? Next { get; set; }
}
