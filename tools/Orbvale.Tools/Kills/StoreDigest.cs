using System.Security.Cryptography;
using System.Text;

namespace Orbvale.Tools.Kills;

/// <summary>A short fingerprint of everything in a preferences store, so that two processes can compare what they hold.</summary>
internal static class StoreDigest
{
    public static string Of(IReadOnlyDictionary<string, object> entries)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            text.Append(key).Append('\u0001').Append(value is int ? 'i' : 's').Append(value).Append('\n');

        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];
    }
}
