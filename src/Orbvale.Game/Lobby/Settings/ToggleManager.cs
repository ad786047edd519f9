namespace Orbvale.Game;

/// <summary>The rows of switches that the settings and the pause popup share.</summary>
public static class ToggleManager
{
    public const float RowPitch = 96;

    /// <summary>
    /// The switches for music and effects, the first at that height. The sound manager follows what they store.
    /// </summary>
    public static void SoundSwitches(this Node panel, float y)
    {
        var player = PlayerData.Instance;
        panel.SwitchRow("Setup_Music", "icons/music", y, player.IsPlayBGM, isOn => player.IsPlayBGM = isOn);
        panel.SwitchRow("Setup_Sound", "icons/sound", y - RowPitch, player.IsPlaySFX, isOn => player.IsPlaySFX = isOn);
    }

    /// <summary>
    /// An icon that is struck through while the switch is off, a caption, and the switch, named after the term.
    /// </summary>
    public static Toggle SwitchRow(this Node panel, string term, string icon, float y, bool isOn, Action<bool> onChange)
    {
        var row = panel.Picture("ui/panel_inset", 0, y, 550, RowPitch - 10).Node;
        var slash = row.Picture(icon, -222, 0, 56).Node.Picture("icons/slash", 0, 0, 56).Node;
        slash.SetActive(!isOn);
        row.Term(term, TextStyles.Dark(32) with { Align = TextAlign.Left }, -28, 0, 300, 68);
        return row.Switch(term, 198, 0, isOn, value =>
        {
            slash.SetActive(!value);
            onChange(value);
        });
    }
}
