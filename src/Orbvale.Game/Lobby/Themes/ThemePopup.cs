/*
 * Lays out a card for every theme once in Build, and on opening marks them open or locked by the
 * player's level.
 */
namespace Orbvale.Game;

/// <summary>The overview of the lobby's themes, one more of which opens with every hundred stages.</summary>
public sealed class ThemePopup : StandardPopup
{
    public const int StagesPerTheme = 100;

    public static readonly Template Template = new("Popup_BackgroundSprites", node => node.Add<ThemePopup>().Build());

    private const int ThemeCount = 8;

    private readonly List<ThemeController> themeControllers = [];

    public override void PressedBackKey() { }

    protected override void OnOpen()
    {
        // Whole-number division: level 250 gives 2, so themes 0 to 2 are open and 3 is locked.
        // Theme 0 is open from level 0.
        for (int theme = 0; theme < themeControllers.Count; theme++)
            themeControllers[theme].SetObject(PlayerData.Instance.PresentLevel / StagesPerTheme >= theme);
    }

    private void Build()
    {
        var panel = this.Panel("Theme_Title", 700, 1100, closeButton: false);
        panel.PictureButton("ui/close", 326, 526, 84, OffPopupSetting);
        // Even themes go left and odd ones right, with a new row after every two. Theme 5 lands at
        // x 154, y 376 - 2 * 216 = -56.
        for (int theme = 0; theme < ThemeCount; theme++)
            themeControllers.Add(ThemeController.Create(panel, theme, theme % 2 == 0 ? -154 : 154, 376 - theme / 2 * 216));
        ThemePackageSetting.Create(panel, 0, -446);
    }
}
