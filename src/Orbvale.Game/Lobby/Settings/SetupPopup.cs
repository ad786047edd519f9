/*
 * Lays out the switches and a two-column grid of buttons, and passes their clicks on to the host,
 * the cloud save and the sign-in manager. Build runs from the template, while Update keeps the
 * sign-in and sign-out buttons in step with IsGpgsLogin. Saving and loading both stop at once when
 * RequireNetwork returns false.
 */
namespace Orbvale.Game;

/// <summary>The lobby's settings.</summary>
public sealed class SetupPopup : StandardPopup
{
    public static readonly Template Template = new("Popup_Setup_AOS", node => node.Add<SetupPopup>().Build());

    private const float ButtonPitch = 100;

    private Node LoginButton = null!;
    private Node LogoutButton = null!;

    private static string Version => typeof(SetupPopup).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// Checked each frame, since the sign-in state can change while the popup is open. One button
    /// of the pair shows at a time.
    /// </summary>
    protected override void Update()
    {
        LoginButton.SetActive(!PlayerData.Instance.IsGpgsLogin);
        LogoutButton.SetActive(PlayerData.Instance.IsGpgsLogin);
    }

    private static void ChangePush(bool isOn)
    {
        PlayerData.Instance.IsPush = isOn;
        // Comes after the flag is set, so that Init can see the new choice.
        NotificationManager.Instance.Init();
    }

    private void OnClickSave()
    {
        if (!Host.RequireNetwork())
            return;

        Host.CallLoadingPop();
        GpgsSaveManager.Instance.SaveToCloud(GpgsSaveManager.SaveName);
    }

    private void OnClickLoad()
    {
        if (!Host.RequireNetwork())
            return;

        if (PlayerData.Instance.IsGpgsLogin)
            Host.OnClickLoadQuestion();
        else
            Host.CallTextLog(TextLogKind.FailedLoad);
    }

    private void Build()
    {
        var links = GameSettings.Current.Links;
        bool hasPrivacy = links.PrivacyPolicy.Length > 0, hasSupport = links.SupportAddress.Length > 0;
        // Of the eight buttons that need no link seven show, as one of the sign-in pair is hidden.
        // Both links make nine, which takes a fifth row and a height of 960; with one link or
        // none, eight or seven fit in four rows and 860.
        float height = 860 + (hasPrivacy && hasSupport ? ButtonPitch : 0);
        var panel = this.Panel("Setup_Title", 680, height);

        // The rows below are placed from this height, 110 under the panel's upper edge. For a
        // panel of 860 it is 320, which puts the notifications row at 128 and the grid at 70.
        float top = height / 2 - 110;
        panel.SoundSwitches(top);
        panel.SwitchRow(
            "Setup_Notifications", "icons/bell", top - 2 * ToggleManager.RowPitch, PlayerData.Instance.IsPush, ChangePush);

        var grid = panel.Group("Buttons", 0, top - 250);
        grid.Add(new GridLayout { Columns = 2, CellSize = new Vector2(298, ButtonPitch) });
        Node Add(string term, string icon, Tone tone, Action onClick) =>
            grid.TextButton(term, tone, 0, 0, 290, 88, onClick, icon).Node;

        Add("Setup_Language", "icons/globe", Tone.Blue, Host.OnClickLanguage);
        Add("Setup_Help", "icons/help", Tone.Blue, Host.OnClickTutorial);
        Add("Setup_Leaderboard", "icons/leaderboard", Tone.Blue, () => GpgsManager.GetInstance?.ShowLeaderboardUI());
        Add("Setup_Achievements", "icons/trophy", Tone.Blue, Host.OpenAchievement);
        Add("Setup_Save", "icons/cloud_save", Tone.Orange, OnClickSave);
        Add("Setup_Load", "icons/cloud_load", Tone.Orange, OnClickLoad);
        LoginButton = Add("Setup_SignIn", "icons/sign_in", Tone.Green, () => GpgsManager.GetInstance?.LoginGPGS());
        LogoutButton = Add("Setup_SignOut", "icons/sign_out", Tone.Red, () => GpgsManager.GetInstance?.LogoutGPGS());
        Add("Setup_Privacy", "icons/shield", Tone.Blue, Host.OnClickPrivacyPolicy).SetActive(hasPrivacy);
        Add("Setup_Support", "icons/mail", Tone.Blue, Host.OnClickServiceCenter).SetActive(hasSupport);

        panel.Text(
            $"Orbvale {Version}", TextStyles.Body with { Size = 22, Color = Palette.Driftwood }, 0, 66 - height / 2, 300, 30);
    }
}
