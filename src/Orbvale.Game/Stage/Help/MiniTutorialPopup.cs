/*
 * Shows one help page, with a button that leads to the same page of the full help. Build creates
 * the controller and so must run before OnTutorial, which also remembers the page for that button.
 * In auto mode the popup closes as soon as it opens.
 */
namespace Orbvale.Game;

/// <summary>The help page of the element that a stage introduces.</summary>
public sealed class MiniTutorialPopup : StandardPopup
{
    public static readonly Template Template = new("Popup_MiniTutorial", node => node.Add<MiniTutorialPopup>().Build());

    private TutoAnimController pages = null!;
    private int page;

    public void OnTutorial(int num) => pages.OnWhatTutorial(page = num);

    protected override void OnOpen()
    {
        if (EditorAutoModeControll._isAutoMode)
            OffPopupSetting();
    }

    private void OnClickMoreTutorial()
    {
        OffPopupSetting();
        Host.OnClickTutorial();
        // Takes the last popup of this type in the list; an empty list would throw.
        Host.Popups<TutorialPopup>()[^1].SetTutorial(page);
    }

    private void Build()
    {
        var panel = this.Panel("Setup_Help", 680, 840);
        pages = TutoAnimController.Create(panel, panel.GetInChildren<Label>()!, 140);
        panel.TextButton("Help_More", Tone.Blue, -146, -300, 276, 96, OnClickMoreTutorial, "icons/help");
        panel.TextButton("Ok", Tone.Green, 146, -300, 276, 96, OffPopupSetting);
    }
}
