namespace Orbvale.Engine;

/// <summary>
/// A picture in its node's rectangle, on the board and in the interface alike. A nine-slice picture stretches over the
/// rectangle; any other keeps its shape inside it, unless <see cref="Stretch"/> is set.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public bool Stretch { get; set; }

    /// <summary>The share of the picture that shows, from the left.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Local units for one unit of a nine-slice border: 1 in the interface, 0.01 on the board.</summary>
    public float SliceUnit { get; set; } = 1;

    /// <inheritdoc cref="SpriteStyle.Additive"/>
    public bool Additive { get; set; }

    /// <inheritdoc cref="SpriteStyle.Greyscale"/>
    public bool Greyscale { get; set; }

    /// <inheritdoc cref="SpriteStyle.ShineProgress"/>
    public float ShineProgress { get; set; }

    /// <inheritdoc cref="SpriteStyle.ShineWidth"/>
    public float ShineWidth { get; set; }

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite == null || FillAmount == 0 || context.Tint.A <= 0)
            return;

        var rect = Node.Rect;
        if (!Stretch && Sprite.Slice == null)
            rect = Rect.Around(rect.Center, Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y));

        if (FillAmount < 1)
        {
            var shown = rect with { Width = rect.Width * FillAmount };
            context.Painter.PushClip([shown.Transform(context.Transform)]);
            context.Painter.SetTransform(context.Transform);
        }

        var style = new SpriteStyle(context.Tint)
        {
            Additive = Additive, Greyscale = Greyscale, ShineProgress = ShineProgress, ShineWidth = ShineWidth,
        };
        context.Painter.DrawSprite(Sprite, rect, style, SliceUnit);
        if (FillAmount < 1)
            context.Painter.PopClip();
    }
}
