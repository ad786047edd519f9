namespace Orbvale.Game;

/// <summary>The kit's controls at the editor's denser size.</summary>
internal static class EditorKit
{
    public const float PanelX = 705;
    public const float PanelY = -45;

    /// <summary>The width of what stands in a side panel.</summary>
    public const float InnerWidth = 450;

    private const float BorderScale = 0.5f;

    /// <summary>The colours that tell tracks and chains 1 to 8 apart.</summary>
    public static readonly IReadOnlyList<Color> OrderColors =
        [Color.White, new(1, 1, 0), new(0, 1, 0), new(0, 0, 1), new(0, 1, 1), new(1, 0, 0), new(0.5f, 0.5f, 0.5f), Color.Black];

    public static readonly TextStyle Small = TextStyles.Dark(22);

    public static bool HasOrderColor(int order) => order >= 1 && order <= OrderColors.Count;

    /// <summary>A track or chain of a number without a colour is white.</summary>
    public static Color OrderColor(int order) => HasOrderColor(order) ? OrderColors[order - 1] : Color.White;

    public static Node SidePanel(this Node canvas, string name, float x)
    {
        var panel = canvas.Picture("ui/panel", x, PanelY, 494, 976).Node.Slim();
        panel.Name = name;
        return panel;
    }

    /// <summary>A line of text from the left edge of a side panel.</summary>
    public static Label Heading(this Node parent, string text, float y) =>
        parent.Text(text, Small with { Align = TextAlign.Left, Wrap = false }, 0, y, InnerWidth - 12, 32);

    public static Button Command(
        this Node parent, string text, Tone tone, float x, float y, float width, Action onClick, string? icon = null)
    {
        var button = parent.PriceButton(text, tone, x, y, width, 60, onClick, icon);
        button.Caption().Text = text;
        button.Node.Slim();
        return button;
    }

    /// <summary>One of a group of cards; its contents go on its face.</summary>
    public static Toggle Card(this Node parent, string name, Vector2 position, Vector2 size, ToggleGroup? group, Action onChosen)
    {
        var card = parent.Choice(name, position.X, position.Y, size.X, size.Y, group, _ => { });
        card.Clicked += onChosen;
        card.Node.Slim();
        return card;
    }

    /// <summary>
    /// A field for a count. What is no whole number, or is below 0, reads as 0; an emptied field changes nothing when
    /// <paramref name="keepsWhenEmpty"/>.
    /// </summary>
    public static InputField NumberField(
        this Node parent, string name, float x, float y, int digits, int value, Action<int> onChange,
        bool keepsWhenEmpty = false)
    {
        var field = parent.Field(name, x, y, 44 + 14 * digits, 48, digits);
        field.Node.Slim();
        field.Show(value);
        field.Changed += text =>
        {
            if (text.Length > 0 || !keepsWhenEmpty)
                onChange(int.TryParse(text, out int number) ? Math.Max(number, 0) : 0);
        };
        return field;
    }

    public static void Show(this InputField field, int value) => field.Text = value.ToString();

    /// <summary>A field that opens the stage typed into it, on Enter.</summary>
    public static void StageField(this Node parent, float x, float y, float width, float height)
    {
        var field = parent.Field("Go to stage", x, y, width, height, maxLength: 4);
        field.EditEnded += text =>
        {
            // A click elsewhere also ends the edit, and must not throw the work away.
            if (parent.World.Input.WasKeyPressed(KeyCode.Enter) && int.TryParse(text, out int stage))
                MapEditor.OpenStage(stage);
        };
    }

    /// <summary>A well whose rows stand two abreast, and scroll. Returns the rows' parent.</summary>
    public static Node RowList(this Node parent, float y, float height)
    {
        parent.Picture("ui/panel_inset", 0, y, InnerWidth, height).Node.Slim();
        var content = parent.List(0, y, InnerWidth, height - 12).Content;
        content.Add(new GridLayout { Columns = 2, CellSize = new Vector2(218, 62), FitsHeight = true });
        return content;
    }

    /// <summary>A row of a <see cref="RowList"/>, with a picture on its left.</summary>
    public static Node Row(this Node list, Sprite? icon)
    {
        var row = list.Picture("ui/card", 0, 0, 212, 60).Node.Slim();
        row.Picture(null, -72, 1, 50).Sprite = icon;
        return row;
    }

    /// <summary>Takes a node away at once, so that neither a layout nor the pointer finds it in the rest of the frame.</summary>
    public static void Discard(this Node node)
    {
        node.SetActive(false);
        node.Destroy();
    }

    public static void DiscardChildren(this Node node)
    {
        foreach (var child in node.Children.Where(child => child.ActiveSelf))
            child.Discard();
    }

    /// <summary>Halves the borders of the frames on and below a node.</summary>
    public static Node Slim(this Node node)
    {
        foreach (var part in node.SelfAndDescendants())
            part.Get<Image>()?.SliceUnit = BorderScale;
        return node;
    }
}
