using Microsoft.Extensions.Logging;
using Orbvale.Game;
using SkiaSharp;

namespace Orbvale.Desktop;

/// <summary>What a game is seen and heard through: the window, its painter and the sound device.</summary>
internal sealed class DesktopHost : IDisposable
{
    private const string IconSprite = "logo/icon";
    private const int IconPixels = 128;

    private readonly SkiaPainter painter;
    private Task<SKBitmap?>? icon;
    private string? shownScene;

    public DesktopHost(Assets assets, Vector2 windowSize, ILogger log)
    {
        NativeHeap.KeepSmall();

        // The game and its libraries are slow the first time; they get that over with while the window opens.
        icon = Task.Run(() => assets.Art.GetOrNull(IconSprite) is { } sprite ? SpriteBitmap.Render(sprite, IconPixels) : null);
        Task.Run(FontLibrary.Of(assets.Content).WarmUp);
        Task.Run(() => WarmUp.Rehearse(assets));

        Window = new GameWindow(DesktopApp.Title, windowSize);
        painter = new SkiaPainter(assets.Content, Window.Graphics);
        Audio = AudioDevice.Open(log);
    }

    public GameWindow Window { get; }

    public AudioDevice? Audio { get; }

    /// <summary>Gives a new world its services, and starts making its sounds ready.</summary>
    public void Attach(World world)
    {
        world.Camera.ScreenSize = Window.PixelSize;
        painter.PixelsPerUnit = world.Camera.PixelsPerScreenUnit;
        world.Provide<ISpritePreloader>(painter);
        if (Audio != null)
        {
            world.Provide<IAudioOutput>(Audio.Mixer);
            Task.Run(() => PreloadEffects(Audio.Mixer, world.Content));
        }
    }

    /// <summary>Puts the world's present frame on the screen.</summary>
    public void Show(World world)
    {
        Window.TakesText = world.Input.Focus != null;
        painter.DrawFrame(world, Window.GetCanvas(world.Camera.ScreenSize));
        Window.Present();
        SetIconOnceReady();
        if (shownScene == world.Scenes.ActiveSceneName)
            return;

        shownScene = world.Scenes.ActiveSceneName;
        Log.Info($"Showing {shownScene}.");
        Task.Run(NativeHeap.Trim);
    }

    public void Dispose()
    {
        Audio?.Dispose();
        painter.Dispose();
        Window.Dispose();
    }

    private void SetIconOnceReady()
    {
        if (icon is not { IsCompleted: true })
            return;

        using var pixels = icon.Result;
        icon = null;
        if (pixels != null)
            Window.SetIcon(pixels);
    }

    private static void PreloadEffects(Mixer mixer, ContentFolder content)
    {
        foreach (string name in content.List("Audio/Effects", ".ogg"))
            mixer.Preload(AudioClip.Named($"Effects/{name}"));
    }
}
