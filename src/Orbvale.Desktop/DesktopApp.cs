/*
 * Run builds the log, lets Play do the work and turns an exception from it into a log entry and
 * exit code 1. Play opens the preferences and the window side by side, creates the world, attaches
 * it to the host and blocks in the game loop until the game ends.
 */
using System.Security.Cryptography;
using Microsoft.Extensions.Logging;
using Orbvale.Game;

namespace Orbvale.Desktop;

/// <summary>Puts the window, the sound device and the game together, and runs them.</summary>
internal static class DesktopApp
{
    public const string Title = "Orbvale";

    private const string CrashMessage = "The game has stopped on an error.";

    public static readonly Vector2 GameSize = new(720, 1280);

    private static readonly Vector2 EditorSize = new(1600, 900);

    /// <summary>Answers the exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        var log = new DesktopLog(options.DataFolder, TimeProvider.System);
        // The catches below see only what is thrown on this thread; this handler also logs what
        // escapes on others before the process dies.
        AppDomain.CurrentDomain.UnhandledException += (_, e) => log.LogCritical(e.ExceptionObject as Exception, CrashMessage);
        try
        {
            Play(options, log);
            return 0;
        }
        catch (StartupException exception)
        {
            log.LogCritical("{Reason}", exception.Message);
            return 1;
        }
        catch (ContentException exception)
        {
            log.LogCritical("{Reason}", exception.Message);
            // Leaving Play has already disposed any host it made, so this alert gets a device of
            // its own.
            new DesktopDevice(log).Alert(
                $"{Title} cannot start: this file is missing or damaged. Your progress is safe.\n{exception.File}");
            return 1;
        }
        catch (Exception exception)
        {
            log.LogCritical(exception, CrashMessage);
            return 1;
        }
    }

    private static void Play(LaunchOptions options, ILogger log)
    {
        var opening = Task.Run(() => SqlitePreferences.Open(options.DataFolder, log));
        using var host = new DesktopHost(Assets.Shipped, options.Editor ? EditorSize : GameSize, log);
        // Waits for the background open. GetResult rethrows the original exception, not an
        // AggregateException, so the catches in Run can still match on its type.
        var preferences = opening.GetAwaiter().GetResult();
        var device = new DesktopDevice(log);
        if (preferences.Trouble is { } trouble)
            device.Alert(trouble);

        preferences.SavingFailed += device.Alert;

        var worldOptions = new WorldOptions(Assets.Shipped)
        {
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            Logger = log,
            ScreenSize = host.Window.PixelSize,
        };
        log.LogInformation("Starting with seed {Seed} and data in {Folder}.", worldOptions.Seed, options.DataFolder);
        var world = OrbvaleGame.Create(new GameOptions(worldOptions, preferences, device)
        {
            DataFolder = options.DataFolder,
            Editor = options.Editor,
            TestMode = options.TestMode,
        });
        host.Attach(world);
        new GameLoop(world, host).Run();
        // The loop pauses the world on its way out, which is when the game saves, so the flush
        // must come after it.
        preferences.Flush();
    }
}
