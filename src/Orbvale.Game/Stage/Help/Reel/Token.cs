namespace Orbvale.Game;

/// <summary>
/// A board object in a <see cref="HelpReel"/>. Its picture, its layer and whether it falls are those of the game.
/// </summary>
internal sealed record Token(EID ID, EColor Color, int HP = 1)
{
    private const string Colors = "rygbpo";

    /// <summary>A shaded piece that only fills the board, and never matches.</summary>
    public bool IsFiller { get; init; }

    public Sprite? Sprite => SpriteContainer.GetSpriteOrNull(ID, Color, HP);

    public EDepth Depth => Row?.depth ?? EDepth.NORMAL;

    public bool Falls => Row?.moveProperty.Drop ?? true;

    public bool Matches => !IsFiller && Color != EColor.NONE && (Row?.popProperty.ColorPop ?? true);

    private BlockProperty? Row => DataContainer.Instance.GetObstacleDataOrNULL(ID);

    /// <summary>Reads a colour's letter as a plain piece, or KIND[:colour][*hit points], as in <c>BOX_COLOR:r*2</c>.</summary>
    public static Token Parse(string word)
    {
        if (word.Length == 1)
            return new Token(EID.NORMAL, ColorOf(word));

        string[] counted = word.Split('*'), coloured = counted[0].Split(':');
        return new Token(
            Enum.Parse<EID>(coloured[0]),
            coloured is [_, var letter] ? ColorOf(letter) : EColor.NONE,
            counted is [_, var hp] ? int.Parse(hp, System.Globalization.CultureInfo.InvariantCulture) : 1);
    }

    private static EColor ColorOf(string letter) => (EColor)Colors.IndexOf(letter, StringComparison.Ordinal);
}
