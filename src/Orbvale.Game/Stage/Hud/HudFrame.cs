namespace Orbvale.Game;

/// <summary>What the HUDs of a stage and of a bonus stage have in common. The top 70 units stay free for the banner.</summary>
public static class HudFrame
{
    public const float TopY = 498;
    public const float ShelfY = -584;
    public const float PauseX = 280;

    /// <summary>The open water between the bar and the board.</summary>
    public const float WaterY = 312;

    /// <summary>The bar above the board.</summary>
    public static Node TopBar(Node canvas) => canvas.Picture("ui/hud_top", 0, TopY, 730, 190).Node;

    /// <summary>The plate with the stage's name, on the bar's lower edge.</summary>
    public static Label NamePlate(Node bar)
    {
        var ribbon = bar.Picture("ui/ribbon", 0, -98, 420, 100).Node;
        ribbon.Scale = new Vector2(0.66f);
        return ribbon.Text("", Tone.Red.Caption(46) with { Wrap = false }, 0, 7, 290, 64);
    }

    /// <summary>The medallion on the left end of the bar, and the big number in it.</summary>
    public static (Node Dial, Label Number) Dial(Node bar, string term)
    {
        var dial = bar.Picture("ui/hud_moves", -280, 2, 188).Node;
        dial.Term(term, new TextStyle(22, Palette.Cream) { Wrap = false }, 0, 35, 86, 30);
        return (dial, dial.Text("", TextStyles.Light(66) with { Wrap = false }, 0, -9, 108, 90));
    }

    /// <summary>The dial swells and rattles, and then rests until the time is up.</summary>
    public static Clip Alarm(Node dial, float seconds) => new Clip(seconds)
        .Scale(dial, (0, 1), (0.1f, 1.14f), (0.5f, 1))
        .Rotation(dial, (0, 0), (0.08f, 9), (0.18f, -8), (0.28f, 5), (0.38f, -3), (0.5f, 0));
}
