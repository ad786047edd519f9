/*
 * Plays one 1.6-second clip with a trophy and hands play back to the turn at its end. The Open
 * state runs by default, and its events play the sounds and then call StartCeremony. The popup
 * stays on with its show shrunk away, so a touch can skip the rest, until OnClose triggers the End
 * state, which fades it and destroys the node.
 */
namespace Orbvale.Game;

/// <summary>The ceremony that runs on one timeline: a trophy under a banner.</summary>
public sealed class CongratulationClearPopup : ClearCeremony
{
    public static readonly Template Template =
        new("Popup_CongratulationClear", node => node.Add<CongratulationClearPopup>().Build());

    private readonly Animator animator = new();

    protected override void OnClose() => animator.SetTrigger("End");

    private static void OnBraboPlay()
    {
        Sfx.ClearBravo.Play();
        Sfx.ClearStar.Play();
    }

    private void StartCeremony()
    {
        HandPlayBack();
        // Set only after play has been handed back, so a touch during the opening clip does
        // nothing.
        isSkipAble = true;
    }

    private void Build()
    {
        var dimmer = AddSkipScreen();
        var show = Node.Group("Show");
        AddFireworks(Node);
        show.Rays(0, 140, 640);
        show.Picture("items/trophy", 0, 150, 320);
        show.Ribbon("Clear_Ceremony", 0, -70, 620);

        Node.Add(animator);
        animator.State("Open", new Clip(1.6f)
            .Alpha(dimmer, (0, 0), (0.2f, 1), (1.35f, 1), (1.6f, 0))
            .Scale(show, (0, 0), (0.4f, 1, Ease.OutBack), (1.35f, 1), (1.6f, 0, Ease.InBack))
            .Event(0, OnBraboPlay)
            .Event(0.2f, () => Sfx.ClearFirework.Play())
            .Event(1.6f, StartCeremony)).AsDefault();
        animator.State("End", new Clip(0.1f).Alpha(Node, (0, 1), (0.1f, 0))).Final().OnExit(() => Node.Destroy());
    }
}
