using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Orbvale.Platform;
using SDL;
using static SDL.SDL3;

namespace Orbvale.Desktop;

/// <summary>The player's computer.</summary>
internal sealed class DesktopDevice(ILogger log) : IDevice
{
    /// <summary>Of the phones, this is the one with a back key, which Escape stands for.</summary>
    public PlatformKind Platform => PlatformKind.Android;

    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string SystemLanguage { get; } = ReadSystemLanguage();

    /// <summary>The services all live on this machine, so they can be reached without a network.</summary>
    public bool IsNetworkReachable => true;

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            log.LogWarning("{Link} cannot be opened: {Reason}", link, SDL_GetError());
    }

    public unsafe void Alert(string message)
    {
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, DesktopApp.Title, message, null))
            log.LogWarning("The message cannot be shown: {Reason}", SDL_GetError());
    }

    private static unsafe string ReadSystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string tag = count == 0 ? "" : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}";
        SDL_free(locales);
        return tag.TrimEnd('-');
    }
}
