/*
 * Builds a theme's card with its scenery and title, and lays two markers on it: a stamp for an
 * open theme, a dark pane with a lock for a closed one. ThemePopup picks between them through
 * SetObject.
 */
namespace Orbvale.Game;

/// <summary>One theme's card, open or locked.</summary>
public sealed class ThemeController(Node openObject, Node closeObject) : Component
{
    public static readonly Vector2 Size = new(300, 212);

    public static ThemeController Create(Node parent, int theme, float x, float y)
    {
        var card = parent.Picture("ui/card", x, y, Size.X, Size.Y).Node;
        var window = card.Child("Window", new Vector2(0, 26), new Vector2(264, 128));
        // Cuts the scenery, which is placed off centre, to the window's 264 by 128.
        window.ClipsChildren = true;
        window.Picture($"scenery/lobby_{theme}", 0, 62, 264);
        card.Term($"Theme_{theme}", TextStyles.Dark(26), 0, -62, 264, 42);

        var open = card.Picture("items/stamp_done", 118, 76, 56).Node;
        var closed = window.Child("Locked", default, window.Size);
        closed.Add(new Box { Color = Palette.Abyss.WithAlpha(0.45f) });
        closed.Picture("icons/lock", 0, 20, 58);
        // Theme 3 names stage 300 as its goal, by the same constant that ThemePopup opens it with.
        closed.Text("", TextStyles.Light(24), 0, -34, 250, 40).SetTerm("Goal_ClearStage", theme * ThemePopup.StagesPerTheme);
        return card.Add(new ThemeController(open, closed));
    }

    /// <summary>
    /// Leaves exactly one of the two markers active. Create hides neither, so this must be called
    /// before the card is seen.
    /// </summary>
    public void SetObject(bool active)
    {
        openObject.SetActive(active);
        closeObject.SetActive(!active);
    }
}
