namespace Orbvale.Game;

/// <summary>The ad network's test units, and whether they stand in for the game's own.</summary>
public sealed record TestAdSettings(bool Enabled, string Banner, string Interstitial, string Rewarded);
