/*
 * Turns each event into one JSON object on a line of its own and appends it to the log through
 * ServiceFiles, which is given the size limit. Events are dropped while the service is failing.
 */
using System.Buffers;
using System.Text.Json;

namespace Orbvale.Platform;

/// <summary>Writes events as lines of JSON to a file of bounded size. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(ServiceFiles files) : LocalService, IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 256 * 1024;

    public void CheckDependencies(Action<bool> answer) => Answer(answer);

    public void LogEvent(string name, params (string Name, string Value)[] parameters)
    {
        if (IsFailing)
            return;

        var line = new ArrayBufferWriter<byte>();
        // The writer buffers, and disposing it flushes into line; WrittenSpan must therefore be
        // read only after this block.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", World.Now);
            json.WriteString("event", name);
            foreach (var (key, value) in parameters)
                json.WriteString(key, value);
            json.WriteEndObject();
        }

        files.Append(FileName, [.. line.WrittenSpan, (byte)'\n'], MaxBytes);
    }
}
