namespace Orbvale.Engine;

/// <summary>
/// What a frame is drawn with. Shapes are given in local coordinates with y upward; the current transform takes them to
/// pixels with y downward, so it always mirrors, and pictures and text come out upright under it.
/// </summary>
public interface IPainter
{
    void Clear(Color color);

    void SetTransform(in Matrix3x2 localToPixels);

    /// <summary>Narrows drawing to the union of the pixel rectangles, or to what lies outside it, until the next pop.</summary>
    void PushClip(ReadOnlySpan<Rect> pixelRects, bool outside = false);

    void PopClip();

    /// <summary>Stretches the picture over the rectangle, in nine slices when it has borders.</summary>
    /// <param name="sprite">The picture.</param>
    /// <param name="rect">Where it goes.</param>
    /// <param name="style">Tint and effects.</param>
    /// <param name="unit">Local units for one unit of the picture; sizes the slice borders.</param>
    void DrawSprite(Sprite sprite, Rect rect, in SpriteStyle style, float unit = 1);

    void FillRect(Rect rect, Color color, float cornerRadius = 0);

    /// <summary>A round-ended line through the points, whose width and colour run from the first point to the last.</summary>
    void DrawLine(
        ReadOnlySpan<Vector2> points, float startWidth, float endWidth, Color startColor, Color endColor, bool additive);

    /// <summary>Draws the text in the box, wrapped and shrunk as needed to fit it.</summary>
    /// <param name="text">The text; a line feed starts a new line.</param>
    /// <param name="style">Font, colours and alignment.</param>
    /// <param name="box">The room it has.</param>
    /// <param name="tint">Multiplies the finished text; its alpha is the opacity.</param>
    /// <param name="language">The interface language by name; picks between the forms of shared characters.</param>
    void DrawText(string text, TextStyle style, Rect box, Color tint, string language);
}
