namespace Orbvale.Game;

/// <summary>One ray of a blast's shape.</summary>
/// <param name="Offset">Where it starts, from the bomb's cell.</param>
/// <param name="Direction">The way it runs.</param>
/// <param name="Count">Its cells, counting the one it starts on.</param>
public readonly record struct DirectionTile(Vector2Int Offset, EDirection Direction, int Count);
