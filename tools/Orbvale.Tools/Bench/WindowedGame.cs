using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using Orbvale.Desktop;
using static SDL.SDL3;

namespace Orbvale.Tools.Bench;

/// <summary>A scripted game in the program's own window, at sixty pictures a second.</summary>
internal sealed class WindowedGame : IDisposable
{
    /// <summary>About as long as a player takes from the launch to anything that is measured here.</summary>
    private const float LobbySeconds = 5;

    private readonly DesktopHost host = new(Assets.Shipped, DesktopApp.GameSize, NullLogger.Instance);
    private readonly StepClock clock = new(TimeProvider.System, TimeSpan.FromSeconds(Time.DeltaTime));
    private long frameStart;
    private TimeSpan processorAtStart;

    /// <summary>Opens the lobby of a player who has cleared that many stages.</summary>
    public WindowedGame(int level)
    {
        if (host.Window.PixelSize.ToVector2() != DesktopApp.GameSize)
            throw new StartupException($"The window is {host.Window.PixelSize} pixels, not {DesktopApp.GameSize}.");

        // A wait for the monitor is not work.
        SDL_GL_SetSwapInterval(0);
        host.Attach(Game.World);
        WarmUp.PreloadTitle();
        Game.Stepped += Show;
        Game.OpenLobby(level).Run(LobbySeconds);
    }

    /// <summary>Raised with the time from the start of a frame's step until its pixels were on the screen.</summary>
    public event Action<FrameTime>? Shown;

    public HeadlessGame Game { get; } = new();

    /// <summary>More than one runs the game that much faster than real time.</summary>
    public int StepsPerPicture { get; set; } = 1;

    public void Dispose() => host.Dispose();

    private void Show()
    {
        if (Game.World.Frame % StepsPerPicture != 0)
            return;

        host.Show(Game.World);
        host.Window.Graphics.Flush(submit: true, synchronous: true);
        Shown?.Invoke(new FrameTime(Stopwatch.GetElapsedTime(frameStart), Environment.CpuUsage.TotalTime - processorAtStart));

        while (clock.TakeDueSteps() == 0)
            clock.SleepUntilDue();
        (frameStart, processorAtStart) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        SDL_PumpEvents();
    }
}
