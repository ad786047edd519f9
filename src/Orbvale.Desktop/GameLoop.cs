using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orbvale.Desktop;

/// <summary>Runs a world in a window: events, the steps that are due, one picture.</summary>
internal sealed unsafe class GameLoop(World world, DesktopHost host)
{
    private const int MinimisedWaitMilliseconds = 250;

    private readonly InputForwarder input = new(host.Window, world.Input);
    private readonly StepClock clock = new(TimeProvider.System, TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond));
    private bool minimised;
    private long lastPicture = Stopwatch.GetTimestamp();

    /// <summary>Returns when the game quits or its window is closed.</summary>
    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
        while (!world.QuitRequested)
        {
            SDL_Event e;
            while (SDL_PollEvent(&e))
                Handle(e);

            if (minimised)
                SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
            else if (clock.TakeDueSteps() is > 0 and int steps)
                RunFrame(steps);
            else
                clock.SleepUntilDue();
        }

        // Going to the background is when the game saves, and closing is going there for good.
        SetMinimised(true);
    }

    /// <summary>The first signal closes the game as its close button would; a second one ends it at once.</summary>
    private void CloseInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !world.QuitRequested;
        world.QuitRequested = true;
    }

    private void RunFrame(int steps)
    {
        world.Camera.ScreenSize = host.Window.PixelSize;
        for (int i = 0; i < steps && !world.QuitRequested; i++)
            world.Step();
        host.Show(world);
        world.LastFrameSeconds = (float)Stopwatch.GetElapsedTime(lastPicture).TotalSeconds;
        lastPicture = Stopwatch.GetTimestamp();
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.QuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                SetMinimised(false);
                break;
            default:
                input.Forward(e);
                break;
        }
    }

    private void SetMinimised(bool value)
    {
        if (minimised == value)
            return;

        minimised = value;
        world.SetPaused(value);
        if (value)
            host.Audio?.Pause();
        else
            host.Audio?.Resume();
    }
}
