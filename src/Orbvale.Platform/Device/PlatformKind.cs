namespace Orbvale.Platform;

/// <summary>The family of phones whose habits the game follows.</summary>
public enum PlatformKind
{
    Android,
    Apple,
    Other,
}
