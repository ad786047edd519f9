namespace Orbvale.Game;

/// <summary>What the HUDs of a stage and of a bonus stage have in common. The top 70 units stay free for the banner.</summary>
public static class HudFrame
{
    public const float TopY = 508;
    public const float ShelfY = -584;
    public const float PauseX = 280;

    /// <summary>The bar above the board.</summary>
    public static Node TopBar(Node canvas) => canvas.Picture("ui/hud_top", 0, TopY, 730, 170).Node;

    /// <summary>The medallion on the left end of the bar, and the big number in it.</summary>
    public static (Node Dial, Label Number) Dial(Node bar, string term)
    {
        var dial = bar.Picture("ui/hud_moves", -282, 2, 178).Node;
        dial.Term(term, new TextStyle(20, Palette.Lagoon) { Wrap = false }, 0, 36, 84, 28);
        return (dial, dial.Text("", TextStyles.Light(62) with { Wrap = false }, 0, -6, 104, 84));
    }

    /// <summary>The dial swells and rattles, and then rests until the time is up.</summary>
    public static Clip Alarm(Node dial, float seconds) => new Clip(seconds)
        .Scale(dial, (0, 1), (0.1f, 1.14f), (0.5f, 1))
        .Rotation(dial, (0, 0), (0.08f, 9), (0.18f, -8), (0.28f, 5), (0.38f, -3), (0.5f, 0));
}
