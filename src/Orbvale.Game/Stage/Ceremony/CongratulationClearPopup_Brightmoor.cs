/*
 * Plays a 2.2-second clip in which a wave rises over the stage, and opens the result popup while
 * the wave covers it. It adds no skip screen and does not call HandPlayBack itself. This ceremony
 * keeps the result it opened and closes it together with itself.
 */
namespace Orbvale.Game;

/// <summary>A themed ceremony in which a wave washes over the stage and leaves the result behind. It grants nothing.</summary>
public sealed class CongratulationClearPopup_Brightmoor : ClearCeremony
{
    public static readonly Template Template =
        new("Popup_CongratulationClear_2", node => node.Add<CongratulationClearPopup_Brightmoor>().Build());

    private readonly Animator animator = new();
    private MissionClearPopup? result;

    /// <summary>
    /// Read when the clip reaches 1.6 seconds, so it can still be set after the popup has been
    /// created.
    /// </summary>
    public int _stars { get; set; } = 1;

    public override void OnPopupSetting()
    {
        base.OnPopupSetting();
        Sfx.WaterWave.Play();
    }

    protected override void OnClose()
    {
        // Still null if the ceremony closes before the clip has opened the result.
        result?.OffPopupSetting();
        animator.SetTrigger("End");
    }

    private void CallGameClearPopup()
    {
        StageManager.Instance.gameUI?.Node.SetActive(false);
        result = Host.Open<MissionClearPopup>(PopupList.Instance.Popup_MissionClear);
        result.ShowStars(_stars);
    }

    private void Build()
    {
        var blocker = Node.Add<Blocker>();
        var wave = Node.Group("Wave");
        wave.Scenery("scenery/loading_9");
        wave.Particles(Glitter.Bubbles);
        wave.Ribbon("Clear_Ceremony", 0, -420, 620);
        AddFireworks(Node);

        Node.Add(animator);
        // The wave stands still from 0.6 to 1.7 seconds, so the event at 1.6 swaps the HUD for the
        // result behind it. The blocker is switched off only on exit, when the wave has left, so
        // that the result can then be touched.
        animator.State("Open", new Clip(2.2f)
            .Y(wave, (0, -1400), (0.6f, 0, Ease.OutCubic), (1.7f, 0), (2.2f, 1400, Ease.InCubic))
            .Alpha(wave, (0, 0), (0.3f, 1), (1.9f, 1), (2.2f, 0))
            .Event(0.3f, () => Sfx.ClearFirework.Play())
            .Event(1.6f, CallGameClearPopup)).AsDefault().OnExit(() => blocker.Enabled = false);
        animator.State("End", new Clip(0)).Final().OnExit(() => Node.Destroy());
    }
}
