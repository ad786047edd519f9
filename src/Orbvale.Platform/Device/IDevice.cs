namespace Orbvale.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    PlatformKind Platform { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The user's language as a tag such as "ko-KR" or "zh-TW"; empty when it is not known.</summary>
    string SystemLanguage { get; }

    /// <summary>Whether the services can be reached.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>Hands a web or mail address to the user's own program for it.</summary>
    void OpenLink(Uri link);

    /// <summary>Tells the user of a damaged file in a box of the system's own, which needs none of the game's content.</summary>
    void Alert(string message);
}
