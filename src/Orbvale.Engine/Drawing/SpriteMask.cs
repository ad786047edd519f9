namespace Orbvale.Engine;

/// <summary>Makes its node's rectangle part of the scene's mask. See <see cref="Node.Masking"/>.</summary>
public sealed class SpriteMask : Component;
