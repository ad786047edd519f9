namespace Orbvale.Engine;

/// <summary>What the scene's <see cref="SpriteMask"/>s do to a picture.</summary>
public enum MaskMode
{
    None,
    VisibleInside,
    VisibleOutside,
}
