namespace Orbvale.Game;

/// <summary>A line of news that Pip carries across the board.</summary>
public static class NoticeBanner
{
    /// <summary>The few-moves warning. It lies beside the popups, so that play goes on.</summary>
    public static readonly Template MoveWarning =
        new("Popup_MoveWarring", node => Build(node, "Notice_FewMoves", "pip_wow", 290));

    public static readonly Template ImpossibleMission =
        new("Popup_ImpossibleMission", node => Build(node, "Notice_Impossible", "pip_sad", 0));

    /// <summary>Fills the node with a banner that swims in, lingers, swims off and removes itself; "Off" hurries it.</summary>
    public static void Build(Node node, string term, string pose, float y)
    {
        const float Offstage = 500;
        var banner = node.Picture("ui/card_gold", 0, y, 700, 130).Node;
        banner.Picture($"guide/{pose}", -262, 22, 168, 190);
        banner.Term(term, TextStyles.Dark(44), 72, 5, 490, 100);

        var animator = node.Add<Animator>();
        animator.State(PopupFrame.OpenState, new Clip(1.3f)
            .X(banner, (0, Offstage), (0.35f, 0, Ease.OutBack))
            .Alpha(banner, (0, 0), (0.12f, 1))).AsDefault().Then(PopupFrame.OffTrigger);
        animator.State(PopupFrame.OffTrigger, new Clip(0.25f)
            .X(banner, (0, 0), (0.25f, -Offstage, Ease.InBack))
            .Alpha(banner, (0.15f, 1), (0.25f, 0))).Final().OnExit(() => node.Destroy());
    }
}
