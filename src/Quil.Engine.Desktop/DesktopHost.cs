using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quil.Engine.Desktop;

/// <summary>Runs a runtime in a window, with the machine's keyboard, mouse, touchscreen, gamepads and speakers.</summary>
public sealed unsafe class DesktopHost : IDisposable
{
    private readonly Window window;
    private readonly Runtime runtime;
    private readonly WindowInput input;
    private readonly GlDevice graphics;
    private readonly GamepadHub gamepads = new();
    private readonly Speakers speakers = new();

    /// <exception cref="ContentException">A shader is missing or does not compile.</exception>
    public DesktopHost(Window window, Runtime runtime)
    {
        (this.window, this.runtime) = (window, runtime);
        runtime.MakeCurrent();
        input = new(window);
        graphics = new(window);
        try
        {
            // A shader at fault would otherwise leave the window black, or on its first screen, for ever.
            graphics.CompileShaders();
        }
        catch
        {
            Dispose();
            throw;
        }
        Graphics.Attach(graphics);
        runtime.Provide<IDisplay>(window);
        runtime.Provide<IShell>(new DesktopShell(window));
        if (speakers.Mixer is { } mixer)
            runtime.Provide<IAudioOutput>(mixer);
        WindowIcon.ApplyAsync(window).Forget();
    }

    /// <summary>Runs frames until the game quits, the window is closed or the process is asked to end.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);

        // Closing the terminal that started the game: what it has not saved yet is saved as for any other quit.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);
        var pacer = new FramePacer(window);
        while (!runtime.QuitRequested)
            RunFrame(pacer.WaitForFrame());
    }

    public void RunFrame(float seconds)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);

        runtime.Step(seconds);
        input.UpdateCursor();
        gamepads.UpdateMotors();
        speakers.ReportFailures();
        window.Present();
    }

    public void Dispose()
    {
        graphics.Dispose();
        speakers.Dispose();
        gamepads.Dispose();
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                runtime.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.KeepWithinLimits();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                InputDevices.ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                runtime.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                runtime.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when TogglesFullscreen(happening.key):
                if (!happening.key.repeat)
                    window.IsFullscreen = !window.IsFullscreen;
                break;
            default:
                input.Handle(happening);
                gamepads.Handle(happening);
                break;
        }
    }

    private static bool TogglesFullscreen(in SDL_KeyboardEvent key) => (Key)key.scancode switch
    {
        Key.F11 => true,
        Key.Enter or Key.NumpadEnter => (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0,
        _ => false,
    };

    private void QuitInOrder(PosixSignalContext signal)
    {
        // A second signal means that the orderly way is stuck.
        signal.Cancel = !runtime.QuitRequested;
        runtime.Quit();
    }
}
