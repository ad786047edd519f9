/*
 * Gives ItemLight a centred glow whose size and strength swell together.
 */
namespace Orbvale.Game;

/// <summary>The breathing glow behind a special item.</summary>
internal sealed class ItemHalo(GameBlock block) : ItemLight(block, "fx/glow", 1.8f)
{
    protected override (Rect Rect, Color Color) At(float phase)
    {
        // Phases 0 and 1 both give 0, so the repeat shows no jump; 0.5 gives the peak.
        float breath = (1 - MathF.Cos(phase * MathF.Tau)) / 2;
        var color = EffectColors.Pale(EffectColors.Of(BlockColor)).WithAlpha(float.Lerp(0.45f, 0.85f, breath));
        return (Rect.Around(Vector2.Zero, new Vector2(float.Lerp(1.15f, 1.35f, breath))), color);
    }
}
