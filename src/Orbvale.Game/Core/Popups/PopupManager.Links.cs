/*
 * Takes the player out of the game to support mail, configured pages and the achievements. The
 * device and the addresses are looked up on every use, so a changed world or setting takes effect
 * at once.
 */
namespace Orbvale.Game;

public sealed partial class PopupManager
{
    private const string SupportSubject = "Orbvale Match 3 Puzzle Cs Report";

    private static IDevice Device => World.Current.Get<IDevice>();

    private static LinkSettings LinkAddresses => GameSettings.Current.Links;

    /// <summary>Begins a mail to the support, with the device's name in it.</summary>
    public void OnClickServiceCenter()
    {
        // With no support address configured, the button does nothing.
        if (LinkAddresses.SupportAddress.Length == 0)
            return;

        string body = $"_____\n\nDevice Model : {Device.Model}\n\nDevice OS : {Device.OperatingSystem}\n\n_____";
        // Both texts are escaped because spaces, line breaks or an ampersand would break the
        // mailto query; a line break, for instance, becomes %0A.
        Device.Open($"mailto:{LinkAddresses.SupportAddress}?subject={EscapeURL(SupportSubject)}&body={EscapeURL(body)}");
    }

    public void OnClickMoreGame() => Device.Open(LinkAddresses.MoreGames);

    public void OnClickPrivacyPolicy() => Device.Open(LinkAddresses.PrivacyPolicy);

    public void FaceBookLike() => Device.Open(LinkAddresses.VideoChannel);

    public void OpenAchievement() => GpgsManager.GetInstance?.ShowAchievementUI();

    /// <summary>Whether the services can be reached; when they cannot, the player is told.</summary>
    public bool RequireNetwork()
    {
        // The message is opened here, so callers need only stop on false.
        if (!Device.IsNetworkReachable)
            CallTextLog(TextLogKind.NotConnectNetwork);
        return Device.IsNetworkReachable;
    }

    private static string EscapeURL(string url) => Uri.EscapeDataString(url);
}
