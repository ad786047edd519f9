/*
 * Keeps three entries for a key: the number, the index of a randomly picked word, and a hash over
 * the number, that word and the private word. Write stores them as one group, and Read rebuilds
 * the hash from the stored number and index, returning the number only on a match.
 */
using System.Security.Cryptography;
using System.Text;

namespace Orbvale.Game;

/// <summary>Stores each number with a tag, so that one edited by hand reads as its default. A deterrent, not security.</summary>
internal sealed class PrefsIntegrityTag(IPreferences store, IntegritySettings integrity)
{
    private const string TagSuffix = "_encryption_check";
    private const string WordSuffix = "_used_key";

    public void Write(string key, int value) => store.Group(() =>
    {
        int word = Rng.Looks.Range(0, integrity.Words.Count);
        store.SetInt(key, value);
        store.SetString(key + TagSuffix, Tag(value, word));
        store.SetInt(key + WordSuffix, word);
    });

    public int Read(string key, int defaultValue)
    {
        if (store.GetStringOrNull(key + TagSuffix) is not { } tag)
            return defaultValue;

        int value = store.GetInt(key);
        int word = store.GetInt(key + WordSuffix);
        // The range check must come first, because Tag indexes Words with this stored number.
        return word >= 0 && word < integrity.Words.Count && tag == Tag(value, word) ? value : defaultValue;
    }

    private string Tag(int value, int word)
    {
        string text = FormattableString.Invariant($"int_{integrity.PrivateWord}_{integrity.Words[word]}_{value}");
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
    }
}
