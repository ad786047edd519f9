namespace Orbvale.Tools.Stages;

/// <summary>What a generated stage is to be.</summary>
/// <param name="Number">Its place, which decides what it may hold.</param>
/// <param name="Recipe">Its idea.</param>
/// <param name="Goal">Its first goal.</param>
internal sealed record Brief(int Number, Recipe Recipe, EID Goal);
