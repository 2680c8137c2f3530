using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vorla.Desktop;

/// <summary>Runs an app in a window until the window is closed, the game asks to end or the process is told to stop.</summary>
sealed unsafe class GameLoop : IDisposable
{
    const int BackgroundPollMilliseconds = 100;

    readonly PosixSignalRegistration[] signals;
    volatile bool isQuitting;

    /// <summary>From here on a signal asks the loop to end, so that every scene gets to save.</summary>
    public GameLoop() => signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];

    public void Run(App app, GlWindow window)
    {
        var input = new WindowInput(app.InputFeed) { WindowSize = window.Size };
        using var renderer = new GlRenderer(window.Gl);
        var pacer = new FramePacer();
        while (!isQuitting && !app.QuitRequested)
        {
            if (app.IsPaused)
            {
                SDL_WaitEventTimeout(null, BackgroundPollMilliseconds);
                HandleEvents(app, input);
                continue;
            }

            var (width, height) = window.PixelSize;
            renderer.Draw(width, height);
            if (Screenshots.AreWanted)
                Screenshots.Deliver(renderer.ReadPixels());
            window.Present();

            // Events are read after the sleep, so that a touch shows in the very next picture.
            var seconds = pacer.AwaitFrame(app.FrameRate);
            HandleEvents(app, input);
            if (!app.IsPaused)
                app.Step(seconds);
        }
    }

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    void HandleEvents(App app, WindowInput input)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EVENT_QUIT:
                    isQuitting = true;
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED:
                    app.SetPaused(true);
                    break;
                case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                    app.SetPaused(false);
                    break;
                case SDL_EVENT_WINDOW_RESIZED:
                    input.WindowSize = new Vector2(happened.window.data1, happened.window.data2);
                    break;
                default:
                    input.Handle(happened);
                    break;
            }
        }
    }

    PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal takes its course, for the day that the orderly way hangs.
        context.Cancel = !isQuitting;
        isQuitting = true;
    });
}
