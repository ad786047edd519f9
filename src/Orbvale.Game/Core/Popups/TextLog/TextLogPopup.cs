/*
 * Shows one message with a matching picture and an Ok button that closes it. The template's
 * builder runs Build, which makes the label and the picture that SetString then fills, so
 * SetString needs a popup made from the template.
 */
namespace Orbvale.Game;

/// <summary>Tells the player how a save, a load or a call to the network went.</summary>
public sealed class TextLogPopup : StandardPopup
{
    public static readonly Template Template = new("Popup_TextLog", node => node.Add<TextLogPopup>().Build());

    /// <summary>
    /// SetString indexes this by the enum's number, so the rows must keep the order of TextLogKind:
    /// FailedSave is 2 and finds the third row.
    /// </summary>
    private static readonly (string Term, string Picture)[] Messages =
    [
        ("SuccessSave", "guide/pip_happy"),
        ("SuccessLoad", "guide/pip_happy"),
        ("Failed Save", "guide/pip_sad"),
        ("Failed Load", "guide/pip_sad"),
        ("LoadDataSelect", "guide/pip_idle"),
        ("NotConnectNetwork", "guide/pip_sad"),
    ];

    private Label _localization = null!;
    private Image picture = null!;

    public void SetString(TextLogKind kind)
    {
        var (term, pictureName) = Messages[(int)kind];
        _localization.SetTerm(term);
        picture.Sprite = Art.Get(pictureName);
        if (kind == TextLogKind.SuccessLoad)
            ShowLoadedProgress();
    }

    private void ShowLoadedProgress()
    {
        // Loaded data may differ from what the scene shows, so the gold counters jump to the
        // stored value without counting.
        Host.GoldFix();
        LanguageManager.GetInstance?.Init();
        Host.GetStageScrollInfo?.ResettingButton();
    }

    private void Build()
    {
        var panel = this.Panel(null, 600, 540, closeButton: false);
        picture = panel.Picture(null, 0, 130, 200);
        _localization = panel.Text("", TextStyles.Body, 0, -40, 500, 130);
        panel.TextButton("Ok", Tone.Green, 0, -170, 280, 96, OffPopupSetting);
    }
}
