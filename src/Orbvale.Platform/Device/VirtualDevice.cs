namespace Orbvale.Platform;

/// <summary>
/// A device for games without a window: it is whatever it is set to, and only notes the links and alerts it is given.
/// </summary>
public sealed class VirtualDevice : IDevice
{
    public PlatformKind Platform { get; set; } = PlatformKind.Android;

    public string Model => "Virtual device";

    public string OperatingSystem => "None";

    public string SystemLanguage { get; set; } = "en-US";

    public bool IsNetworkReachable { get; set; } = true;

    public List<Uri> OpenedLinks { get; } = [];

    public List<string> Alerts { get; } = [];

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void Alert(string message) => Alerts.Add(message);
}
