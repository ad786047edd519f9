namespace Orbvale.Game;

/// <summary>What tells the player where to touch.</summary>
public static class Pointers
{
    /// <summary>The glove, on a node that lies at its fingertip.</summary>
    public static Node Hand(this Node parent, float width)
    {
        var tip = parent.Group("Glove");
        tip.Picture("guide/hand", width * 0.31f, width * -0.47f, width, width * 16 / 15);
        return tip;
    }

    /// <summary>Asks for a tap anywhere.</summary>
    public static void TapHint(this Node parent, float y)
    {
        var hint = parent.Term("Guide_Tap", TextStyles.Light(34), 0, y, 640, 60).Node;
        hint.Play(Motion.Pulse(hint));
    }
}
