using System.Collections.Concurrent;
using NVorbis;

namespace Orbvale.Engine;

/// <summary>A sound or a piece of music. Its file is read when first needed, and shared by every game in the process.</summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> Clips = new();
    private static readonly Lazy<ContentFolder> Content = new(ContentFolder.Locate);

    private readonly Lazy<(byte[] Ogg, float Seconds)> file;

    private AudioClip(string name)
    {
        Name = name;
        file = new(Read);
    }

    /// <summary>The path below the audio folder, without extension: "Effects/ButtonPush".</summary>
    public string Name { get; }

    /// <summary>False if the file is missing or is not a sound.</summary>
    public bool Exists => Ogg.Length > 0;

    /// <summary>In seconds.</summary>
    public float Length => file.Value.Seconds;

    private byte[] Ogg => file.Value.Ogg;

    public static AudioClip Named(string name) => Clips.GetOrAdd(name, static name => new AudioClip(name));

    public override string ToString() => Name;

    internal VorbisReader OpenDecoder() => new(new MemoryStream(Ogg), closeOnDispose: true);

    private (byte[], float) Read()
    {
        try
        {
            byte[] ogg = File.ReadAllBytes(Content.Value.PathOf($"Audio/{Name}.ogg"));
            using var decoder = new VorbisReader(new MemoryStream(ogg), closeOnDispose: true);
            return (ogg, (float)decoder.TotalTime.TotalSeconds);
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException)
        {
            return ([], 0);
        }
    }
}
