namespace Orbvale.Game;

public static partial class Ui
{
    /// <summary>
    /// A button with nothing on it yet; put its looks on <see cref="Button.Face"/>. It sounds when clicked, and is deaf in a
    /// popup that is closing. Its name is what tests find it by.
    /// </summary>
    public static Button BlankButton(
        this Node parent, string name, float x, float y, float width, float height, Action onClick, Sfx? sound = null)
    {
        var node = parent.Child(name, new Vector2(x, y), new Vector2(width, height));
        var button = node.Add(new Button { Face = node.Group("Face") });
        button.Clicked += () => Click(node, sound, onClick);
        return button;
    }

    /// <summary>A button that is just a picture, and is named after it.</summary>
    public static Button PictureButton(this Node parent, string sprite, float x, float y, float size, Action onClick)
    {
        var button = parent.BlankButton(sprite, x, y, size, size, onClick);
        button.Face!.Picture(sprite, 0, 0, size);
        return button;
    }

    /// <summary>A round button, named after its icon.</summary>
    public static Button RoundButton(this Node parent, string icon, Tone tone, float x, float y, float size, Action onClick)
    {
        var button = parent.BlankButton(icon, x, y, size, size, onClick);
        button.Face!.Picture($"ui/round_{tone.Name}", 0, 0, size).Node.Picture(icon, 0, size * 0.04f, size * 0.58f);
        return button;
    }

    /// <summary>A button with a caption, named after its term, and perhaps an icon before it.</summary>
    public static Button TextButton(
        this Node parent, string term, Tone tone, float x, float y, float width, float height, Action onClick,
        string? icon = null, Sfx? sound = null)
    {
        var button = parent.PriceButton(term, tone, x, y, width, height, onClick, icon, sound);
        button.Caption().SetTerm(term);
        return button;
    }

    /// <summary>A button whose <see cref="Caption"/> is set by code, such as a price.</summary>
    public static Button PriceButton(
        this Node parent, string name, Tone tone, float x, float y, float width, float height, Action onClick,
        string? icon = null, Sfx? sound = null)
    {
        const float Lift = 5;
        var button = parent.BlankButton(name, x, y, width, height, onClick, sound);
        var face = button.Face!;
        float margin = height * 0.22f, iconSize = icon == null ? 0 : height * 0.58f;
        face.Picture($"ui/button_{tone.Name}", 0, 0, width, height);
        if (icon != null)
            face.Picture(icon, margin + (iconSize - width) / 2, Lift, iconSize);
        face.Text("", tone.Caption(height * 0.39f), iconSize / 2, Lift, width - 2 * margin - iconSize, height * 0.68f);
        return button;
    }

    public static Label Caption(this Button button) => button.Node.GetInChildren<Label>()!;

    /// <summary>Greys a button out and makes it deaf, or brings it back.</summary>
    public static void SetLive(this Button button, bool live)
    {
        button.Interactable = live;
        foreach (var node in button.Node.SelfAndDescendants())
            node.Get<Image>()?.Greyscale = !live;
    }

    /// <summary>An on-off switch.</summary>
    public static Toggle Switch(this Node parent, string name, float x, float y, bool isOn, Action<bool> onChange) =>
        parent.Toggle(name, x, y, new Vector2(120, 64), ("ui/switch_off", "ui/switch_on"), null, isOn, onChange);

    /// <summary>A card that turns gold when chosen; put its contents on <see cref="Button.Face"/>.</summary>
    public static Toggle Choice(
        this Node parent, string name, float x, float y, float width, float height, ToggleGroup? group, Action<bool> onChange) =>
        parent.Toggle(name, x, y, new Vector2(width, height), ("ui/card", "ui/card_gold"), group, false, onChange);

    public static InputField Field(this Node parent, string name, float x, float y, float width, float height, int maxLength)
    {
        var node = parent.Picture("ui/field", x, y, width, height).Node;
        node.Name = name;
        var label = node.Text("", TextStyles.Dark(height * 0.5f) with { Wrap = false }, 0, 0, width - 20, height - 10);
        return node.Add(new InputField(label) { MaxLength = maxLength });
    }

    private static Toggle Toggle(
        this Node parent, string name, float x, float y, Vector2 size, (string Off, string On) looks, ToggleGroup? group,
        bool isOn, Action<bool> onChange)
    {
        var node = parent.Child(name, new Vector2(x, y), size);
        var face = node.Group("Face");
        var toggle = node.Add(new Toggle
        {
            Face = face,
            Group = group,
            OffMark = face.Picture(looks.Off, 0, 0, size.X, size.Y).Node,
            OnMark = face.Picture(looks.On, 0, 0, size.X, size.Y).Node,
        });
        toggle.SetWithoutNotify(isOn);
        toggle.Changed += onChange;
        toggle.Clicked += () => Sfx.ButtonPush.Play();
        return toggle;
    }

    private static void Click(Node button, Sfx? sound, Action onClick)
    {
        var popup = button.GetInParents<PopupSetting>();
        if (popup is { IsClosing: true })
            return;

        if (sound == null && popup != null)
            popup.OnButtonClick();
        else
            (sound ?? Sfx.ButtonPush).Play();
        onClick();
    }
}
