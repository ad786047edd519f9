namespace Orbvale.Game;

/// <summary>Starts the practice tutorial <paramref name="id"/> with a stage.</summary>
internal readonly record struct TutoData(int id, int stage);
