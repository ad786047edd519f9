namespace Orbvale.Game;

/// <summary>The glint that comes and goes on the sunny side of a special item.</summary>
internal sealed class ItemTwinkle(GameBlock block) : ItemLight(block, "fx/spark", 2.4f)
{
    private const float LitShare = 0.25f;
    private const float Size = 0.45f;

    private static readonly Vector2 Place = new(-0.17f, 0.19f);

    protected override (Rect Rect, Color Color) At(float phase) =>
        (Rect.Around(Place, new Vector2(phase < LitShare ? Size * MathF.Sin(phase / LitShare * MathF.PI) : 0)), Color.White);
}
