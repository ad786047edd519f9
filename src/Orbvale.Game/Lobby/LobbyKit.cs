namespace Orbvale.Game;

public static class LobbyKit
{
    public const float DockButtonSize = 120;

    /// <summary>
    /// The look of every button around the map: a picture in a socket over its caption. It is named after the term.
    /// </summary>
    public static Button DockButton(this Node parent, string sprite, string term, Action onClick, float x = 0, float y = 0)
    {
        var button = parent.BlankButton(term, x, y, DockButtonSize, DockButtonSize, onClick);
        var face = button.Face!;
        face.Picture("ui/slot", 0, 4, 104);
        face.Picture(sprite, 0, 12, 104).Node.Name = "Picture";
        face.Term(term, TextStyles.Light(23) with { Wrap = false }, 0, -46, DockButtonSize + 8, 44);
        return button;
    }
}
