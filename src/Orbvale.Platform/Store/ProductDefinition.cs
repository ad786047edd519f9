namespace Orbvale.Platform;

/// <summary>A product as the game registers it. One that is not consumable is bought once and for all.</summary>
public sealed record ProductDefinition(string Id, bool IsConsumable);
