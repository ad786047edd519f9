namespace Orbvale.Game;

/// <summary>The store pages of another of the maker's games.</summary>
public sealed record OtherGameLinks(string Game, string Android, string Apple);
