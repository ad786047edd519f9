/*
 * Puts a yes-or-no question before a cloud load: No only closes the popup, while Yes closes it,
 * checks the network and starts the load.
 */
namespace Orbvale.Game;

/// <summary>Asks before the saved game replaces the progress on this machine.</summary>
public sealed class LoadQuestionPopup : StandardPopup
{
    public static readonly Template Template = new("Popup_LoadQuestion", node => node.Add<LoadQuestionPopup>().Build());

    private void OnClickLoadButton()
    {
        OffPopupSetting();
        if (!Host.RequireNetwork())
            return;

        // Opened before the load starts, so that the spinner is already there for GpgsSaveManager
        // to close, however soon the answer comes.
        Host.CallLoadingPop();
        GpgsSaveManager.Instance.LoadFromCloud(GpgsSaveManager.SaveName);
    }

    private void Build()
    {
        var panel = this.Panel("Setup_Load", 640, 540);
        panel.Picture("guide/pip_wow", 0, 120, 170);
        panel.Term("Load_Question", TextStyles.Body, 0, -30, 540, 130);
        panel.TextButton("No", Tone.Red, -140, -165, 250, 96, OffPopupSetting);
        panel.TextButton("Yes", Tone.Green, 140, -165, 250, 96, OnClickLoadButton);
    }
}
