namespace Orbvale.Game;

/// <param name="power">Steps that the track takes each turn.</param>
/// <param name="isRemove">Kept for the editor; no rule reads it.</param>
/// <param name="order">The number of the track.</param>
/// <param name="railKind">The way the rail runs, numbered like <see cref="EOneWay"/>.</param>
public readonly record struct RailProperty(int power, bool isRemove, int order, int railKind);
