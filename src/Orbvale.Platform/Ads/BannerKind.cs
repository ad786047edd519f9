namespace Orbvale.Platform;

public enum BannerKind
{
    /// <summary>A strip along the top of the screen.</summary>
    TopStrip,

    /// <summary>A medium rectangle at the bottom.</summary>
    BottomRectangle,
}
