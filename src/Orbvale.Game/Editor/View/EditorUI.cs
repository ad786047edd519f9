/*
 * Builds the editor's controls once, in the constructor, and afterwards only switches nodes on and
 * off. The buttons call straight into the MapEditor, while isTest, the two result methods and
 * SetSavePopup change what is visible. The test and edit buttons, the status panel and the result
 * panels follow the test state; the save popup is independent of it and closes by its own OK
 * button.
 */
namespace Orbvale.Game;

/// <summary>The editor's top bar, and the notices that it lays over the board.</summary>
public sealed class EditorUI
{
    private readonly Node testButton;
    private readonly Node editButton;
    private readonly Node testStatus;
    private readonly Node victoryPopup;
    private readonly Node failPopup;
    private readonly Node savePopup;
    private readonly Label saveText;
    private readonly Label saveDetail;

    public EditorUI(MapEditor editor, Node canvas)
    {
        var bar = canvas.Picture("ui/panel_dark", 0, 492, 1904, 84).Node;
        BuildNavigation(editor, bar);
        // This button is also listed in editUseObjects, so the editor can reach it together with
        // the other objects held there.
        editor.editUseObjects.Add(bar.Command("Base map", Tone.Orange, -35, 0, 150, editor.LoadBaseMap).Node);
        bar.Command("Save", Tone.Blue, 125, 0, 150, editor.SaveData, "icons/save");
        // Both buttons share one place and one handler, ClickGameTest, which therefore serves for
        // entering and leaving a test. isTest keeps exactly one of them active.
        testButton = bar.Command("Test play", Tone.Green, 315, 0, 210, editor.ClickGameTest, "icons/play").Node;
        editButton = bar.Command("Edit", Tone.Red, 315, 0, 210, editor.ClickGameTest, "icons/palette").Node;
        AutoPlay = new AutoPlaySwitches(editor, bar.Group("Auto play", 690));

        testStatus = canvas.Picture("ui/panel", 0, 358, 860, 150).Node.Slim().Add<EditorTestStatus>().Node;
        victoryPopup = BuildResult(editor, canvas, "Stage clear!");
        failPopup = BuildResult(editor, canvas, "Stage failed");

        savePopup = canvas.Group("Save popup");
        savePopup.SortingOrder = Layers.Popups;
        savePopup.Dimmer();
        var panel = savePopup.Picture("ui/panel", 0, 0, 860, 440).Node;
        saveText = panel.Text("", TextStyles.Dark(54), 0, 135, 760, 80);
        saveDetail = panel.Text("", TextStyles.Body, 0, 5, 760, 170);
        panel.Command("OK", Tone.Green, 0, -140, 200, () => savePopup.SetActive(false));
        savePopup.SetActive(false);
        // Sets the starting state, editing with no result shown. It must stay after the buttons,
        // the status and both results are built, since it touches all five nodes.
        isTest(false);
    }

    public AutoPlaySwitches AutoPlay { get; }

    /// <summary>
    /// Hides both results in either direction, so a result from the last test neither stays over
    /// the editor nor shows at the start of the next test.
    /// </summary>
    public void isTest(bool isTesting)
    {
        testButton.SetActive(!isTesting);
        editButton.SetActive(isTesting);
        testStatus.SetActive(isTesting);
        victoryPopup.SetActive(false);
        failPopup.SetActive(false);
    }

    public void ShowVictoryPopup() => victoryPopup.SetActive(true);

    public void ShowFailPopUp() => failPopup.SetActive(true);

    public void SetSavePopup(string text, string detail)
    {
        (saveText.Text, saveDetail.Text) = (text, detail);
        savePopup.SetActive(true);
    }

    private static void BuildNavigation(MapEditor editor, Node bar)
    {
        bar.Command("Stages", Tone.Blue, -860, 0, 156, editor.GoMapSelectStage, "icons/home");
        bar.RoundButton("icons/back", Tone.Blue, -740, 0, 60, editor.PreStage);
        // The number is read once, as the bar is built; nothing here refreshes it later.
        bar.Text($"STAGE: {StageManager.StageNumber}", TextStyles.Gold(32), -610, 0, 196, 56);
        bar.RoundButton("icons/next", Tone.Blue, -480, 0, 60, editor.NextStage);
        bar.Text("Go to", TextStyles.Light(22), -410, 0, 70, 40);
        bar.StageField(-324, 0, 96, 52);
        bar.Command("Reload", Tone.Orange, -190, 0, 140, editor.ReturnStage);
    }

    /// <summary>
    /// Both results are built at the same place, and their button leaves the test through the same
    /// handler as the Edit button. The panel comes back active; the constructor's closing isTest
    /// call hides it.
    /// </summary>
    private static Node BuildResult(MapEditor editor, Node canvas, string text)
    {
        var panel = canvas.Picture("ui/panel", 0, -130, 520, 260).Node;
        panel.SortingOrder = Layers.Popups;
        panel.Add<Blocker>();
        panel.Text(text, TextStyles.Dark(54), 0, 42, 440, 80);
        panel.Command("Back to editing", Tone.Green, 0, -50, 280, editor.ClickGameTest);
        return panel;
    }
}
