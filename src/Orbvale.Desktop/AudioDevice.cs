/*
 * Opens a stereo float stream on SDL's default playback device and keeps it supplied. When the
 * stream runs low SDL calls OnHungry, which finds its object through a GC handle and has Feed mix
 * the frames asked for. Mixing thus runs on SDL's thread, while Open, Pause, Resume and Dispose
 * run on their caller's.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Orbvale.Desktop;

/// <summary>Feeds a mixer to the default sound device, from the device's own thread.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private readonly Vector2[] buffer = new Vector2[1024];
    private readonly ILogger log;
    /// <summary>
    /// Native code can carry only a pointer-sized value, so SDL is given this handle, which also
    /// keeps the object from being collected until Dispose frees it.
    /// </summary>
    private GCHandle self;
    private SDL_AudioStream* stream;
    private bool broken;

    private AudioDevice(ILogger log)
    {
        this.log = log;
        self = GCHandle.Alloc(this);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null if there is no device that works.</summary>
    public static AudioDevice? Open(ILogger log)
    {
        var device = new AudioDevice(log);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device.stream =
                SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle.ToIntPtr(device.self));
        // SDL opens the device paused, so nothing plays until this resume succeeds.
        if (device.stream != null && SDL_ResumeAudioStreamDevice(device.stream))
            return device;

        log.LogWarning("There is no sound device, so the game is silent: {Reason}", SDL_GetError());
        device.Dispose();
        return null;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first: once it is destroyed, no callback can come looking for the
        // handle.
        SDL_DestroyAudioStream(stream);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        ((AudioDevice)GCHandle.FromIntPtr(handle).Target!).Feed(bytesWanted / sizeof(Vector2));

    private void Feed(int frames)
    {
        try
        {
            // A request larger than the buffer is split: 2500 frames go out as 1024, 1024 and 452.
            // Once broken is set, later callbacks put nothing in the stream.
            for (; frames > 0 && !broken; frames -= buffer.Length)
            {
                var chunk = buffer.AsSpan(0, Math.Min(frames, buffer.Length));
                Mixer.Mix(chunk);
                fixed (Vector2* samples = chunk)
                    SDL_PutAudioStreamData(stream, (nint)samples, chunk.Length * sizeof(Vector2));
            }
        }
        catch (Exception exception)
        {
            // An exception that reached SDL would end the process; silence is the lesser harm.
            broken = true;
            log.LogError(exception, "The sound has stopped.");
        }
    }
}
