/*
 * Builds a two-column grid with one toggle for each language, numbered from 1, and passes the
 * number of the one switched on to LanguageManager, which stores and applies it.
 */
namespace Orbvale.Game;

/// <summary>Lets the player choose the interface language, which changes at once.</summary>
public sealed class LanguagePopup : StandardPopup
{
    public static readonly Template Template = new("Popup_Language", node => node.Add<LanguagePopup>().Build());

    private static void LanguageSave(int number, bool isOn)
    {
        // Without this test, a toggle that goes off would set its own language again.
        if (isOn)
            LanguageManager.Instance.SetLanguage(number);
    }

    private void Build()
    {
        var grid = this.Panel("Setup_Language", 680, 930).Group("Languages", 0, 395);
        grid.Add(new GridLayout { Columns = 2, CellSize = new Vector2(296, 100) });

        var group = new ToggleGroup();
        foreach (int number in Enumerable.Range(1, Languages.Names.Count))
        {
            var toggle = grid.Choice(Languages.Names[number - 1], 0, 0, 288, 94, group, isOn => LanguageSave(number, isOn));
            toggle.Face!.Text(Languages.OwnNames[number - 1], TextStyles.Dark(32) with { Wrap = false }, 0, 5, 240, 60);
            // Marks the current language without the callback, so that merely opening the popup
            // does not call SetLanguage.
            toggle.SetWithoutNotify(number == PlayerData.Instance.NumLanguage);
        }
    }
}
