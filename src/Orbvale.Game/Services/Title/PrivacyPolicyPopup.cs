/*
 * Shows one switch for each entry of Items and records the consent once all are on. Each switch
 * refreshes the accept button, and both that button and the back key lead to PrivacyCheck.
 * IntroController keeps the title from opening until the Korean flag is set here.
 */
namespace Orbvale.Game;

/// <summary>Asks for consent. It stays until every item is switched on.</summary>
public sealed class PrivacyPolicyPopup : StandardPopup
{
    public static readonly Template Template = new("Popup_PrivacyPolicy_KR", node => node.Add<PrivacyPolicyPopup>().Build());

    private static readonly string[] Items = ["Terms_Use", "Terms_Privacy"];

    private readonly List<Toggle> _toggleList = [];
    private Button accept = null!;

    private bool IsAllAccepted => _toggleList.TrueForAll(toggle => toggle.IsOn);

    public override void PressedBackKey() => PrivacyCheck();

    private void PrivacyCheck()
    {
        // Needed although the button is off until then, because the back key comes here in any
        // state.
        if (!IsAllAccepted)
            return;

        OffPopupSetting();
        var player = PlayerData.Instance;
        if (player.NumLanguage == Languages.Korean)
            player.IsTermsOfUse_KR = true;
        else
            player.IsTermsOfUse_EU = true;
    }

    private void Build()
    {
        var panel = this.Panel("Terms_Title", 660, 680, closeButton: false);
        panel.Term("Terms_Text", TextStyles.Body, 0, 200, 550, 150);
        // The callback reads the accept field only when it runs, so the button can be created
        // after the switches. The rows lie at 50 and -60.
        for (int i = 0; i < Items.Length; i++)
            _toggleList.Add(
                panel.SwitchRow(Items[i], "icons/shield", 50 - i * 110, isOn: false, _ => accept.SetLive(IsAllAccepted)));

        bool hasLink = GameSettings.Current.Links.PrivacyPolicy.Length > 0;
        accept = panel.TextButton("Terms_Accept", Tone.Green, hasLink ? 145 : 0, -220, 280, 96, PrivacyCheck);
        accept.SetLive(false);
        if (hasLink)
            panel.TextButton("Setup_Privacy", Tone.Blue, -145, -220, 280, 96, () => Host.OnClickPrivacyPolicy());
    }
}
