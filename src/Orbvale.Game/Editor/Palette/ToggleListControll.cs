namespace Orbvale.Game;

/// <summary>A titled group of small cards, of which one is chosen.</summary>
internal static class ToggleListControll
{
    public const float IconSize = 40;

    private const int Columns = 8;

    private static readonly Vector2 Pitch = new(56, 58);

    /// <summary>Lays a group out below <paramref name="y"/>, and returns the y at which it ends.</summary>
    /// <param name="parent">The panel.</param>
    /// <param name="y">Where the title begins.</param>
    /// <param name="title">Also begins the name of each card, which ends in its value.</param>
    /// <param name="values">What the cards stand for.</param>
    /// <param name="chosen">The value whose card is on.</param>
    /// <param name="draw">Draws a value on its card.</param>
    /// <param name="onChosen">Runs when a card is clicked.</param>
    public static float Choices<T>(
        this Node parent, float y, string title, IEnumerable<T> values, T chosen, Action<Node, T> draw, Action<T> onChosen)
    {
        parent.Heading(title, y - 18);
        var group = new ToggleGroup();
        float bottom = y;
        foreach (var (index, value) in values.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var position = new Vector2(0, y - 62) + Pitch * new Vector2(column - (Columns - 1) / 2f, -row);
            var card = parent.Card($"{title} {value}", position, Pitch - new Vector2(2), group, () => onChosen(value));
            card.IsOn = Equals(value, chosen);
            draw(card.Face!, value);
            bottom = position.Y - Pitch.Y / 2;
        }

        return bottom;
    }

    /// <summary>The numbers that tell tracks or chains apart, each on its colour.</summary>
    public static float OrderChoices(this Node parent, float y, string title, int chosen, Action<int> onChosen) =>
        parent.Choices(y, title, Enumerable.Range(1, EditorKit.OrderColors.Count), chosen, DrawOrder, onChosen);

    public static Node Icon(this Node face, Sprite? sprite)
    {
        var image = face.Picture(null, 0, 1, IconSize);
        image.Sprite = sprite;
        return image.Node;
    }

    public static Node Icon(this Node face, EID id, int hp) => face.Icon(SpriteContainer.GetSpriteOrNull(id, EColor.NONE, hp));

    public static void Mark(this Node face, object text) =>
        face.Text(text.ToString()!, TextStyles.Light(26), 0, 2, IconSize, IconSize);

    private static void DrawOrder(Node face, int order)
    {
        face.Child("Colour", new Vector2(0, 1), new Vector2(36))
            .Add(new Box { Color = EditorKit.OrderColor(order), CornerRadius = 18 });
        face.Mark(order);
    }
}
