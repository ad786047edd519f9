namespace Orbvale.Game;

/// <summary>A special item that waits to be made out of its master block.</summary>
public sealed record ItemInfo(EColor color, EID ID, Vector2Int matrix, GameBlock block);
