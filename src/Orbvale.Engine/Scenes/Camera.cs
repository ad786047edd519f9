namespace Orbvale.Engine;

/// <summary>The orthographic view. It fits the play area into the screen, whatever the screen's shape.</summary>
public sealed class Camera(Vector2Int screenSize)
{
    /// <summary>Interface measures in screen units, the board in world units.</summary>
    public const float ScreenUnitsPerWorldUnit = 100;

    public static readonly Vector2 Portrait = new(750, 1334);

    /// <summary>The world point in the middle of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>What is always wholly visible, in screen units. A scene that is not portrait sets it first of all.</summary>
    public Vector2 PlayArea { get; set; } = Portrait;

    public Color Background { get; set; } = Color.Black;

    /// <summary>In pixels; set by the host.</summary>
    public Vector2Int ScreenSize { get; set; } = screenSize;

    public float PixelsPerScreenUnit => MathF.Min(ScreenSize.X / PlayArea.X, ScreenSize.Y / PlayArea.Y);

    /// <summary>All that the screen shows, in screen units: the play area and what is left beside or above it.</summary>
    public Vector2 VisibleSize => ScreenSize.ToVector2() / PixelsPerScreenUnit;

    internal Matrix3x2 CanvasToWorld => Matrix3x2.CreateScale(1 / ScreenUnitsPerWorldUnit) with { Translation = Position };

    internal Matrix3x2 WorldToPixels =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(PixelScale) * Matrix3x2.CreateTranslation(ScreenCenter);

    private Vector2 PixelScale => new Vector2(1, -1) * (PixelsPerScreenUnit * ScreenUnitsPerWorldUnit);

    private Vector2 ScreenCenter => ScreenSize.ToVector2() / 2;

    /// <summary>To pixels from the screen's upper left corner, y downward.</summary>
    public Vector2 WorldToScreen(Vector2 point) => (point - Position) * PixelScale + ScreenCenter;

    public Vector2 ScreenToWorld(Vector2 pixel) => (pixel - ScreenCenter) / PixelScale + Position;

    internal void Reset() => (Position, PlayArea, Background) = (Vector2.Zero, Portrait, Color.Black);
}
