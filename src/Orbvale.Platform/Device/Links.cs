namespace Orbvale.Platform;

public static class Links
{
    private static readonly string[] Schemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    /// <summary>Opens a web or mail address. An empty address opens nothing, and any other kind is refused.</summary>
    public static void Open(this IDevice device, string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && Schemes.Contains(link.Scheme))
            device.OpenLink(link);
        else if (address.Length > 0)
            Log.Warning($"'{address}' is no web or mail address, and is not opened.");
    }
}
