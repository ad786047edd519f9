namespace Orbvale.Game;

/// <summary>A product's id is its platform's prefix followed by the product's name.</summary>
/// <param name="AndroidPrefix">The prefix on Android.</param>
/// <param name="ApplePrefix">The prefix everywhere else.</param>
/// <param name="ThemePackage">The whole id of the package that a theme offers; empty for none.</param>
public sealed record StoreSettings(string AndroidPrefix, string ApplePrefix, string ThemePackage);
