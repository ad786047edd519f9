namespace Orbvale.Engine;

/// <summary>Covers the whole screen, whatever its shape, with a picture or else a plain colour. It belongs on a canvas.</summary>
public sealed class Backdrop : Graphic
{
    public Sprite? Sprite { get; set; }

    protected internal override void Draw(in DrawContext context)
    {
        var screen = Node.World.Camera.VisibleSize;
        if (Sprite == null)
        {
            context.Painter.FillRect(Rect.Around(Vector2.Zero, screen + new Vector2(2)), context.Tint);
            return;
        }

        float scale = MathF.Max(screen.X / Sprite.Size.X, screen.Y / Sprite.Size.Y);
        context.Painter.DrawSprite(Sprite, Rect.Around(Vector2.Zero, Sprite.Size * scale), new SpriteStyle(context.Tint));
    }
}
