namespace Orbvale.Game;

/// <summary>
/// Light that marks a block while it is a special item. It is worked out when drawn, and costs nothing otherwise.
/// </summary>
/// <param name="block">The block that it belongs to.</param>
/// <param name="spriteName">A white picture.</param>
/// <param name="period">The seconds after which it repeats.</param>
internal abstract class ItemLight(GameBlock block, string spriteName, float period) : Graphic
{
    private readonly Sprite? sprite = Art.Get(spriteName);

    /// <summary>Keeps the items of a board out of step.</summary>
    private readonly float offset = Rng.Looks.Range(0, period);

    protected EColor BlockColor => block.Color;

    protected sealed override void Draw(in DrawContext context)
    {
        if (sprite == null || BlockKinds.Of(block.ID) != EBlockKind.BOMB || !block.Renderer.Node.ActiveSelf)
            return;
        var (rect, color) = At((Time.Since(0) + offset) % period / period);
        if (rect.Width > 0)
            context.Painter.DrawSprite(sprite, rect, new SpriteStyle(color * context.Tint) { Additive = true });
    }

    /// <summary>Where the light is and how bright, at a share of its period.</summary>
    protected abstract (Rect Rect, Color Color) At(float phase);
}
