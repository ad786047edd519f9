namespace Orbvale.Engine;

/// <summary>A text fitted into its node's rectangle: a fixed one, or a term that follows the interface language.</summary>
public sealed class Label(TextStyle style) : Graphic
{
    private string text = "";
    private object[] arguments = [];
    private string? language;

    public TextStyle Style { get; set; } = style;

    /// <summary>The term that is shown; null for a fixed text.</summary>
    public string? Term { get; private set; }

    /// <summary>What is shown. Setting it makes the text a fixed one.</summary>
    public string Text
    {
        get
        {
            if (Term != null && language != World.Current.Language)
                SetTerm(Term, arguments);
            return text;
        }
        set => (text, Term) = (value, null);
    }

    public Label SetTerm(string term, params object[] values)
    {
        (Term, arguments, language) = (term, values, World.Current.Language);
        text = Texts.Get(term, values);
        return this;
    }

    /// <summary>The share of its font size that the text keeps in its rectangle. Lays the text out anew, so it is slow.</summary>
    public float MeasureShrink()
    {
        var layout = TextLayout.Fit(Text, Style, Node.Size, Node.World.Language, FontLibrary.Of(Node.World.Content));
        layout.Glyphs.Dispose();
        return layout.Shrink;
    }

    protected internal override void Draw(in DrawContext context)
    {
        if (Text.Length > 0)
            context.Painter.DrawText(Text, Style, Node.Rect, context.Tint, Node.World.Language);
    }
}
