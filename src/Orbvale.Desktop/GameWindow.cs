using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orbvale.Desktop;

/// <summary>The native window, with a Skia canvas over its OpenGL back buffer.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;

    /// <summary>Room left on the desktop for the title bar.</summary>
    private const int TitleBarHeight = 54;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private GRBackendRenderTarget? backBuffer;
    private SKSurface? surface;

    /// <param name="title">The window's title.</param>
    /// <param name="size">The size it would like on an ordinary screen; it keeps that shape when it must be smaller.</param>
    public GameWindow(string title, Vector2 size)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException($"{title} needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        size = FitToDesktop(size);
        window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, Flags);
        gl = window == null ? null : SDL_GL_CreateContext(window);
        if (gl == null)
            throw new StartupException($"{title} cannot open an OpenGL window: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, (int)size.X / 4, (int)size.Y / 4);
        SDL_GL_SetSwapInterval(1);

        // Under X11 the loader hands out EGL entry points that crash when Skia calls them.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        Graphics = (functions == null ? null : GRContext.CreateGl(functions))
            ?? throw new StartupException($"{title} cannot draw with this OpenGL driver.");
    }

    public GRContext Graphics { get; }

    public Vector2Int PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2Int(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels for one unit of the coordinates that pointer events come in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>Whether keys are turned into text. It is off while nobody types, or an input method would swallow them.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(window);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public void SetIcon(SKBitmap icon)
    {
        var pixels =
            SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, pixels);
        SDL_DestroySurface(pixels);
    }

    public SKCanvas GetCanvas(Vector2Int pixelSize)
    {
        var (width, height) = pixelSize;
        if (surface == null || backBuffer?.Width != width || backBuffer.Height != height)
        {
            ReleaseSurface();
            backBuffer = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(Graphics, backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        ReleaseSurface();
        Graphics.AbandonContext(releaseResources: true);
        Graphics.Dispose();
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static Vector2 FitToDesktop(Vector2 size)
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            scale = MathF.Min(scale, MathF.Min(desktop.w / size.X, (desktop.h - TitleBarHeight * scale) / size.Y));
        return Vector2.Round(size * scale);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        backBuffer?.Dispose();
    }
}
