namespace Orbvale.Game;

/// <summary>The root of the family of objects that stand on a cell.</summary>
public abstract class Block : Component;
