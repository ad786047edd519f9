namespace Orbvale.Game;

/// <param name="hp">The hits that the link takes.</param>
/// <param name="order">The number of the chain.</param>
/// <param name="direction">The way the rope runs through the link.</param>
public readonly record struct ConnectionProperty(int hp, int order, EOneWay direction);
