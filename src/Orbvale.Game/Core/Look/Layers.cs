namespace Orbvale.Game;

/// <summary>The sorting orders of the screen, from back to front. Board objects use their <see cref="EDepth"/>.</summary>
public static class Layers
{
    public const int Backdrop = -1000;

    /// <summary>Over the sub-maps that are not being played.</summary>
    public const int WindowShade = 950;

    /// <summary>The character beside the board, whom another sub-map must not hide.</summary>
    public const int BoardCharacter = 960;

    /// <summary>Above the board, and below a highlighted object, which adds 1000 to its depth.</summary>
    public const int BoardDimmer = 990;

    public const int BoardEffects = 2000;
    public const int Hud = 3000;
    public const int Tutorial = 3200;
    public const int Title = 3500;
    public const int Popups = 4000;

    /// <summary>Icons and coins on their way to a counter.</summary>
    public const int Flights = 5000;

    public const int Curtain = 6000;
}
