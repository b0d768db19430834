/*
 * Runs the desktop host against a hidden SDL window and checks what crosses between SDL and the
 * engine: input, rumble, window size, sound and links. Host sets the audio driver hint and enables
 * the actions, then builds the host; a test feeds SDL events or a virtual device, and RunFrame
 * lets the engine take them in. Hints about audio have to be set before Host is called. Each test
 * disposes its host first, and Dispose then takes down the runtime and the window and clears the
 * hints.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quil.Engine.Desktop.Tests;

public sealed unsafe class DesktopHostTests : IDisposable
{
    private const float Frame = 1 / 60f;

    private readonly TestRuntime test = new();
    /// <summary>
    /// At 16:9 a width of 683 gives a picture about 384 high, which leaves bars of about 100 above
    /// and below; the mouse test relies on these numbers.
    /// </summary>
    private readonly Window window = Window.Open(new("Test") { Hidden = true, Width = 683, Height = 584 });
    private readonly InputActions actions = Content.Load<InputActions>("VelmoorInputActions");

    public void Dispose()
    {
        test.Dispose();
        window.Dispose();
        // Hints belong to the whole process and would otherwise carry over into the next test.
        SDL_ResetHints();
    }

    [Fact]
    public void A_gamepad_plugged_in_drives_an_action_receives_rumble_and_can_leave()
    {
        using var host = Host();
        // The hidden window has no focus, and without this hint SDL drops joystick input in that
        // case.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        // The rumble callback writes here through the raw pointer in userdata, so the device must
        // be detached before this method's stack goes away.
        var motors = stackalloc ushort[2];
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
            userdata = (nint)motors,
            Rumble = &NoteRumble,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        var joystick = SDL_OpenJoystick(id);
        // The host learns of the new device while running a frame; until then there is no gamepad
        // to set motors on.
        host.RunFrame(Frame);

        // SDL's stick axis points down, so the lowest value is full up and reads as +Y in the
        // action.
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        InputDevices.Gamepad!.SetMotorSpeeds(1, 0.5f);
        host.RunFrame(Frame);
        Assert.Equal(Vector2.UnitY, actions.Find("Move")!.Value);
        Assert.True(actions.Find("Fire")!.WasPressed && actions.Find("Submit")!.WasPressed);
        // Speeds are scaled to 16 bits: 1 gives 65535, and 0.5 gives 32767.5, cut to 32767.
        Assert.Equal((65535, 32767), (motors[0], motors[1]));

        SDL_CloseJoystick(joystick);
        SDL_DetachVirtualJoystick(id);
        host.RunFrame(Frame);
        Assert.Null(InputDevices.Gamepad);
        Assert.True(actions.Find("Move")!.WasReleased);
    }

    [Fact]
    public void Keys_and_the_letterboxed_mouse_arrive_losing_focus_lets_go_and_closing_quits()
    {
        using var host = Host();
        const SDL_Scancode Left = SDL_Scancode.SDL_SCANCODE_LEFT;
        Push(new() { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, scancode = Left, down = true } });
        // The right edge, 100 pixels down, is the top right corner of the letterboxed picture. SDL
        // counts y downwards and the engine upwards, so this is Screen.Size.
        Push(new() { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = 683, y = 100 } });
        host.RunFrame(Frame);
        Assert.Equal(-Vector2.UnitX, actions.Find("Move")!.Value);
        Assert.Equal(0, Vector2.Distance(Screen.Size, InputDevices.Mouse.Position), 0.01f);

        // No key-up is sent, so the release has to come from the loss of focus.
        Push(new() { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        host.RunFrame(Frame);
        Assert.True(actions.Find("Move")!.WasReleased);

        Push(new() { type = (uint)SDL_EventType.SDL_EVENT_QUIT });
        host.RunFrame(Frame);
        Assert.True(test.Runtime.QuitRequested);
    }

    [Fact]
    public void A_window_stretched_past_what_OpenGL_draws_is_drawn_within_it_and_brought_back()
    {
        using var host = Host();
        var handle = SDL_GetWindows()![0];
        Assert.InRange(window.LargestPixelSize, 2048, 1 << 20);

        SDL_SetWindowSize(handle, 32767, 32767);
        // Resizing may happen asynchronously; this waits until the window system has dealt with
        // it.
        SDL_SyncWindow(handle);
        // The reported size is capped at once, while the window itself is brought back during the
        // next frame, which is why SDL is asked for the size after it.
        Assert.Equal((window.LargestPixelSize, window.LargestPixelSize), window.PixelSize);
        host.RunFrame(Frame);

        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        Assert.InRange(Math.Max(width, height), 1, window.LargestPixelSize);
    }

    [Fact]
    public void A_played_sound_shows_up_on_its_side_of_the_captured_mix()
    {
        var capture = Path.Combine(Directory.CreateDirectory(test.Runtime.DataFolder).FullName, "mix.raw");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, capture);
        using var host = Host(audioDriver: "disk");
        new SceneObject().Add(new Voice { Sound = Content.Load<Sound>("war/drone"), Loop = true, Pan = 1, PlayOnEnable = true });
        host.RunFrame(Frame);

        // The audio device plays on its own thread in its own time, so the capture is polled
        // instead of read after a fixed number of frames. With Pan at 1 the sound belongs on the
        // right, which is Y.
        Assert.True(SpinWait.SpinUntil(() => Loudest(capture).Y > 0.01f, TimeSpan.FromSeconds(30)));
        Assert.Equal(0, Loudest(capture).X);
    }

    [Fact]
    public void Without_an_audio_device_there_is_one_warning_and_silent_play()
    {
        using var host = Host(audioDriver: "none-such");
        var voice = new SceneObject().Add(new Voice { Sound = Content.Load<Sound>("quil/land"), PlayOnEnable = true });
        // Many frames show that the warning is given once and not repeated on each.
        for (var i = 0; i < 30; i++)
            host.RunFrame(Frame);

        Assert.False(voice.IsPlaying);
        Assert.Contains("no audio device", Assert.Single(test.Trouble));
    }

    [Theory]
    [InlineData("file:///bin/sh")]
    [InlineData("http://example.org")]
    public void Only_https_links_are_opened(string url)
    {
        Assert.False(new DesktopShell(window).OpenLink(url));
        Assert.Contains("not an https link", Assert.Single(test.Trouble));
    }

    /// <summary>
    /// SDL copies the event into its queue, so a pointer to the parameter is enough.
    /// </summary>
    private static void Push(SDL_Event happening) => SDL_PushEvent(&happening);

    private static Vector2 Loudest(string capture)
    {
        // SDL still has the capture open for writing, so the file must be opened with shared write
        // access. A frame is two floats, 8 bytes, and the cast leaves out an unfinished one at the
        // end: 20 bytes give 2 frames. The maximum is taken for each side by itself, starting at
        // 0.
        using var file = new FileStream(capture, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return MemoryMarshal.Cast<byte, Vector2>(bytes.AsSpan()).ToArray().Aggregate(Vector2.Zero, Vector2.Max);
    }

    /// <summary>
    /// Native code calls this directly, so it must be static and cannot capture anything; the array
    /// it fills arrives as the userdata pointer.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static SDLBool NoteRumble(nint motors, ushort low, ushort high)
    {
        (((ushort*)motors)[0], ((ushort*)motors)[1]) = (low, high);
        return true;
    }

    private DesktopHost Host(string audioDriver = "dummy")
    {
        // Override priority makes the choice win over an audio driver set in the environment.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, audioDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        actions.Enable();
        return new(window, test.Runtime);
    }
}
