namespace Orbvale.Engine;

/// <summary>The fixed margins of a nine-slice picture, in the picture's own units.</summary>
public readonly record struct SliceBorders(float Left, float Top, float Right, float Bottom);
