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
        this Node parent, float y, string title, IEnumerable<T> values, T chosen, Action<Node, T> draw, Action<T> onChosen) =>
        parent.Cards(y, title, [.. values], chosen, draw, onChosen, Columns).Bottom;

    /// <summary>
    /// The number that tells tracks or chains apart: a card for 0 and for each number that has a colour, and a field for
    /// any number up to <paramref name="most"/>. Returns the y at which they end.
    /// </summary>
    public static float OrderChoices(this Node parent, float y, string title, int chosen, int most, Action<int> onChosen)
    {
        List<int> quick = [.. Enumerable.Range(0, EditorKit.OrderColors.Count + 1)];
        InputField? field = null;
        var (bottom, cards) = parent.Cards(y, title, quick, chosen, DrawOrder, order => field!.Show(order), quick.Count);

        float line = bottom - 36;
        parent.Heading($"{title} number", line);
        field = parent.NumberField($"{title} number", 140, line, most.ToString().Length, chosen, Pick, keepsWhenEmpty: true);
        field.EditEnded += _ => field.Show(chosen);
        return line - 28;

        void Pick(int order)
        {
            chosen = Math.Min(order, most);
            foreach (var (value, card) in quick.Zip(cards))
                card.IsOn = value == chosen;
            onChosen(chosen);
        }
    }

    public static Node Icon(this Node face, Sprite? sprite)
    {
        var image = face.Picture(null, 0, 1, IconSize);
        image.Sprite = sprite;
        return image.Node;
    }

    public static Node Icon(this Node face, EID id, int hp) => face.Icon(SpriteContainer.GetSpriteOrNull(id, EColor.NONE, hp));

    public static void Mark(this Node face, object text) =>
        face.Text(text.ToString()!, TextStyles.Light(26), 0, 2, IconSize, IconSize);

    /// <summary>Lays the cards out in rows of <paramref name="columns"/>, narrower when more than the usual fit.</summary>
    private static (float Bottom, List<Toggle> Cards) Cards<T>(
        this Node parent, float y, string title, List<T> values, T chosen, Action<Node, T> draw, Action<T> onChosen,
        int columns)
    {
        parent.Heading(title, y - 18);
        var pitch = Pitch with { X = Math.Min(Pitch.X, EditorKit.InnerWidth / columns) };
        var group = new ToggleGroup();
        List<Toggle> cards = [];
        float bottom = y;
        foreach (var (index, value) in values.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var position = new Vector2(0, y - 62) + pitch * new Vector2(column - (columns - 1) / 2f, -row);
            var card = parent.Card($"{title} {value}", position, pitch - new Vector2(2), group, () => onChosen(value));
            card.IsOn = Equals(value, chosen);
            draw(card.Face!, value);
            cards.Add(card);
            bottom = position.Y - pitch.Y / 2;
        }

        return (bottom, cards);
    }

    /// <summary>A number without a colour of its own shows on the bare card.</summary>
    private static void DrawOrder(Node face, int order)
    {
        if (EditorKit.HasOrderColor(order))
        {
            face.Child("Colour", new Vector2(0, 1), new Vector2(36))
                .Add(new Box { Color = EditorKit.OrderColor(order), CornerRadius = 18 });
        }

        face.Mark(order);
    }
}
