/*
 * Starts the encoder, streams interleaved samples to its standard input and waits for it to finish
 * the file. Failures to start it and non-zero exit codes become IOExceptions, which SoundsCommand
 * reports as plain messages.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Orbvale.Tools.Sounds;

/// <summary>Writes Ogg Vorbis files by piping 16-bit samples to the <c>oggenc</c> program.</summary>
internal static class OggEncoder
{
    private const string Encoder = "oggenc";
    private const int Quality = 5;

    // Left to itself the encoder picks a random stream number, and every run would change every file.
    private const int StreamSerial = 1;

    public static void Write(Signal[] channels, string path)
    {
        using var encoder = Start(channels.Length, path);
        // Disposing the writer flushes it and closes the pipe. The encoder reads until the input
        // ends, so waiting for its exit inside this block would hang.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (int i = 0; i < channels[0].Length; i++)
            {
                // Raw stereo alternates left and right samples. A level of 1 becomes 32767; one of
                // 1.01 would be 33095, which throws instead of wrapping round to a negative value.
                foreach (var channel in channels)
                    input.Write(checked((short)Math.Round(channel[i] * short.MaxValue)));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"{Encoder} could not write {path} (exit code {encoder.ExitCode}).");
    }

    private static Process Start(int channelCount, string path)
    {
        string[] arguments =
        [
            "--quiet", "--raw", "--raw-bits=16", $"--raw-chan={channelCount}", $"--raw-rate={Signal.Rate}",
            $"--quality={Quality}", $"--serial={StreamSerial}", $"--output={path}", "-",
        ];
        try
        {
            return Process.Start(new ProcessStartInfo(Encoder, arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception failure)
        {
            throw new IOException($"Cannot run '{Encoder}'. Install vorbis-tools and put it on the PATH.", failure);
        }
    }
}
