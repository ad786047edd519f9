namespace Orbvale.Game;

/// <summary>
/// The kit that every screen is built from. Each builder makes a child centred at (x, y), measured from the parent's origin
/// with y upward.
/// </summary>
public static partial class Ui
{
    public static Node Group(this Node parent, string name, float x = 0, float y = 0) => parent.Child(name, new Vector2(x, y));

    /// <summary>A picture, square unless a height is given. Without a name it stays empty until its sprite is set.</summary>
    public static Image Picture(this Node parent, string? sprite, float x, float y, float width, float? height = null) =>
        parent.Child(sprite ?? "Picture", new Vector2(x, y), new Vector2(width, height ?? width))
            .Add(new Image { Sprite = sprite == null ? null : Art.Get(sprite) });

    /// <summary>A text that is the same in every language, such as a number.</summary>
    public static Label Text(this Node parent, string text, TextStyle style, float x, float y, float width, float height) =>
        parent.Child("Text", new Vector2(x, y), new Vector2(width, height)).Add(new Label(style) { Text = text });

    /// <summary>A text that follows the interface language.</summary>
    public static Label Term(this Node parent, string term, TextStyle style, float x, float y, float width, float height) =>
        parent.Text("", style, x, y, width, height).SetTerm(term);

    /// <summary>A picture that covers the whole window. The parent must lie in the middle of a canvas.</summary>
    public static Backdrop Scenery(this Node parent, string sprite) =>
        parent.Group("Scenery").Add(new Backdrop { Sprite = Art.Get(sprite) });

    /// <summary>Darkens the whole window and keeps the pointer from what lies behind.</summary>
    public static Blocker Dimmer(this Node parent)
    {
        var node = parent.Group("Dimmer");
        node.Add(new Backdrop { Color = Palette.Dimmer });
        return node.Add<Blocker>();
    }

    /// <summary>A title on its banner.</summary>
    public static Label Ribbon(this Node parent, string term, float x, float y, float width) =>
        parent.Picture("ui/ribbon", x, y, width, 100).Node.Term(term, Tone.Red.Caption(44), 0, 7, width - 130, 62);

    /// <summary>A bar in its groove. Set the result's <see cref="Image.FillAmount"/>.</summary>
    public static Image Gauge(this Node parent, float x, float y, float width, string fill = "ui/bar_fill") =>
        parent.Picture("ui/bar_back", x, y, width, 32).Node.Picture(fill, 0, 0, width, 32);

    /// <summary>A capsule with a picture on its left end and a number in it.</summary>
    public static Label Counter(this Node parent, string icon, float x, float y, float width)
    {
        var pill = parent.Picture("ui/pill", x, y, width, 56).Node;
        pill.Picture(icon, 16 - width / 2, 0, 68);
        return pill.Text("0", TextStyles.Light(32), 14, 0, width - 84, 48);
    }

    /// <summary>
    /// A list that scrolls. Its content hangs from the top: lay children out below y 0 and set its height, or add a grid.
    /// </summary>
    public static ScrollView List(this Node parent, float x, float y, float width, float height)
    {
        var view = parent.Child("List", new Vector2(x, y), new Vector2(width, height));
        var content = view.Child("Content", new Vector2(0, height / 2), view.Size);
        content.Pivot = new Vector2(0.5f, 1);
        return view.Add(new ScrollView { Content = content });
    }

    public static ParticleSystem Particles(this Node parent, ParticleStyle style, float x = 0, float y = 0) =>
        parent.Group("Particles", x, y).Add(new ParticleSystem(style));

    /// <summary>Slowly turning rays, for behind a reward.</summary>
    public static Image Rays(this Node parent, float x, float y, float size)
    {
        var rays = parent.Picture("fx/rays", x, y, size);
        rays.Color = Palette.Gold.WithAlpha(0.7f);
        rays.Node.Play(Motion.Spin(rays.Node, 14));
        return rays;
    }
}
