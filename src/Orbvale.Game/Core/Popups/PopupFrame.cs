namespace Orbvale.Game;

/// <summary>The shell of a popup: the dimmer, the body that pops in and out, and the animator that moves them.</summary>
public static class PopupFrame
{
    public const string OpenState = "Open";
    public const string OffTrigger = "Off";

    /// <summary>Gives the popup a panel under a title and returns the panel, whose middle is (0, 0).</summary>
    /// <param name="popup">The popup, on the root of its template.</param>
    /// <param name="title">The term on the ribbon, which reaches 50 into the panel; null for no ribbon.</param>
    /// <param name="width">At most 700. Keep content 40 from the sides and 50 from the bottom.</param>
    /// <param name="height">At most 1100.</param>
    /// <param name="closeButton">Whether a button in the corner does what the back key does.</param>
    public static Node Panel(this PopupSetting popup, string? title, float width, float height, bool closeButton = true)
    {
        var panel = popup.Body().Picture("ui/panel", 0, 0, width, height).Node;
        if (title != null)
            panel.Ribbon(title, 0, height / 2 - 6, MathF.Min(width - 110, 520));
        if (closeButton)
            panel.PictureButton("ui/close", width / 2 - 24, height / 2 - 24, 84, popup.PressedBackKey);
        return panel;
    }

    /// <summary>Gives the popup a dimmer and an empty body, and the animator states that open it and remove it.</summary>
    public static Node Body(this PopupSetting popup)
    {
        var root = popup.Node;
        var dimmer = root.Dimmer().Node;
        var body = root.Group("Body");
        var animator = root.Add<Animator>();
        animator.State(OpenState, new Clip(0.32f)
            .Alpha(dimmer, (0, 0), (0.2f, 1))
            .Alpha(body, (0, 0), (0.1f, 1))
            .Scale(body, (0, 0.7f), (0.32f, 1, Ease.OutBack))).AsDefault();
        animator.State(OffTrigger, new Clip(0.18f)
            .Alpha(dimmer, (0, 1), (0.18f, 0))
            .Alpha(body, (0.08f, 1), (0.18f, 0))
            .Scale(body, (0, 1), (0.18f, 0.7f, Ease.InBack))).Final().OnExit(() => root.Destroy());
        return body;
    }
}
