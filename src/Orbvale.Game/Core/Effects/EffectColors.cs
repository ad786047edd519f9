/*
 * Supplies effect tints: fixed ones, piece colours by EColor, and paler mixes.
 */
namespace Orbvale.Game;

/// <summary>The tints of the white effect pictures.</summary>
public static class EffectColors
{
    public static readonly Color Gold = Palette.Gold, Fire = Color.Hex(0xFF7A1F), Ice = Color.Hex(0xA8E6FF);

    /// <summary>
    /// Of indexes this by EColor's number, so the order must match the enum.
    /// </summary>
    public static readonly Color[] Rainbow = [.. Palette.Pieces];

    public static Color Of(EColor color) => color == EColor.NONE ? Gold : Rainbow[(int)color];

    public static Color Pale(Color color) => Color.Lerp(color, Color.White, 0.5f);
}
