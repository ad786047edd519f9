using System.Security.Cryptography;
using Microsoft.Extensions.Logging;
using Orbvale.Game;
using SkiaSharp;

namespace Orbvale.Desktop;

/// <summary>Puts the window, the sound device and the game together, and runs them.</summary>
internal static class DesktopApp
{
    public const string Title = "Orbvale";

    private const string CrashMessage = "The game has stopped on an error.";
    private const string IconSprite = "logo/icon";
    private const int IconPixels = 128;

    private static readonly Vector2 GameSize = new(720, 1280);
    private static readonly Vector2 EditorSize = new(1600, 900);

    /// <summary>The small pictures that may be needed in the middle of a move, when there is no time to make them.</summary>
    private static readonly string[] EverydayArt = ["ui", "icons", "board", "fx", "blocks", "parts", "goals"];

    /// <summary>Answers the exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        var log = new DesktopLog(options.DataFolder, TimeProvider.System);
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
        catch (Exception exception)
        {
            log.LogCritical(exception, CrashMessage);
            return 1;
        }
    }

    private static void Play(LaunchOptions options, ILogger log)
    {
        // The libraries for pictures and text are slow the first time; they get that over with while the window opens.
        var assets = Assets.Shipped;
        var icon = Task.Run(() => RenderIcon(assets));
        Task.Run(FontLibrary.Of(assets.Content).WarmUp);

        using var window = new GameWindow(Title, options.Editor ? EditorSize : GameSize);
        using var painter = new SkiaPainter(assets.Content, window.Graphics);
        using var audio = AudioDevice.Open(log);
        var preferences = SqlitePreferences.Open(options.DataFolder, log);
        var worldOptions = new WorldOptions(assets)
        {
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            Logger = log,
            ScreenSize = window.PixelSize,
        };
        log.LogInformation("Starting with seed {Seed} and data in {Folder}.", worldOptions.Seed, options.DataFolder);
        var world = OrbvaleGame.Create(new GameOptions(worldOptions, preferences, new DesktopDevice(log))
        {
            DataFolder = options.DataFolder,
            Editor = options.Editor,
            TestMode = options.TestMode,
        });
        painter.PixelsPerUnit = world.Camera.PixelsPerScreenUnit;
        world.Provide<ISpritePreloader>(painter);
        foreach (string folder in EverydayArt)
            Art.Preload(folder);
        if (audio != null)
        {
            world.Provide<IAudioOutput>(audio.Mixer);
            Task.Run(() => PreloadEffects(audio.Mixer, assets.Content));
        }

        using (var pixels = icon.Result)
        {
            if (pixels != null)
                window.SetIcon(pixels);
        }

        new GameLoop(world, window, painter, audio).Run();
        preferences.Flush();
    }

    private static SKBitmap? RenderIcon(Assets assets) =>
        assets.Art.GetOrNull(IconSprite) is { } sprite ? SpriteBitmap.Render(sprite, IconPixels) : null;

    private static void PreloadEffects(Mixer mixer, ContentFolder content)
    {
        foreach (string name in content.List("Audio/Effects", ".ogg"))
            mixer.Preload(AudioClip.Named($"Effects/{name}"));
    }
}
