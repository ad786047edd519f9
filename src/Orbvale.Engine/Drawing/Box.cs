namespace Orbvale.Engine;

/// <summary>Fills its node's rectangle with a plain colour: a rule, a caret, a selection.</summary>
public sealed class Box : Graphic
{
    public float CornerRadius { get; set; }

    protected internal override void Draw(in DrawContext context) =>
        context.Painter.FillRect(Node.Rect, context.Tint, CornerRadius);
}
