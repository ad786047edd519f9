using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Orbvale.Game;

/// <summary>Reads a record from the content folder. Whatever goes wrong becomes a <see cref="ContentException"/>.</summary>
internal static class ContentJson
{
    public static T Read<T>(this ContentFolder content, string path, JsonTypeInfo<T> type)
        where T : class =>
        content.ReadOrNull(path, type) ?? throw new ContentException(content.PathOf(path), "the file is missing");

    /// <summary>Null when there is no such file.</summary>
    public static T? ReadOrNull<T>(this ContentFolder content, string path, JsonTypeInfo<T> type)
        where T : class
    {
        try
        {
            return content.ReadTextOrNull(path) is { } text
                ? JsonSerializer.Deserialize(text, type) ?? throw new JsonException("the file holds no record")
                : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new ContentException(content.PathOf(path), error.Message);
        }
    }
}
