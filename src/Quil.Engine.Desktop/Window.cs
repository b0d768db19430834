using SDL;
using static SDL.SDL3;

namespace Quil.Engine.Desktop;

/// <summary>How a window opens. Its size is in the desktop's own units, and shrinks to fit a small display.</summary>
public sealed record WindowOptions(string Title)
{
    public int Width { get; init; } = Screen.Width;
    public int Height { get; init; } = Screen.Height;
    public bool Fullscreen { get; init; }

    /// <summary>Opens it unseen at exactly its size in pixels, on no display at all where there is none, to draw into.</summary>
    public bool Hidden { get; init; }
}

/// <summary>A resizable window with an OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public sealed unsafe class Window : IDisplay, IDisposable
{
    private const int Narrowest = 480;
    private const int Lowest = 270;
    private const float LargestShareOfDisplay = 0.92f;
    private const float UsualRefreshRate = 60;

    private SDL_GLContextState* context;

    private Window(SDL_Window* handle, SDL_GLContextState* context)
    {
        Handle = handle;
        this.context = context;
    }

    /// <summary>The size of the drawable, no larger than OpenGL can draw.</summary>
    public (int Width, int Height) PixelSize =>
        RawPixelSize is var (width, height) ? (Math.Min(width, LargestPixelSize), Math.Min(height, LargestPixelSize)) : default;

    private (int Width, int Height) RawPixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public Letterbox Letterbox => Letterbox.Fit(PixelSize.Width, PixelSize.Height);

    public bool IsFullscreen
    {
        get => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode != null && mode->refresh_rate > 0
            ? mode->refresh_rate
            : UsualRefreshRate;

    /// <summary>The refresh rate of every mode that the window's display lists, each as its exact fraction.</summary>
    public IEnumerable<float> RefreshRates
    {
        get
        {
            var rates = new List<float>();
            int count;
            var modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(Handle), &count);
            for (var i = 0; modes != null && i < count; i++)
            {
                var mode = modes[i];
                rates.Add(mode->refresh_rate_denominator > 0
                    ? (float)mode->refresh_rate_numerator / mode->refresh_rate_denominator
                    : mode->refresh_rate);
            }
            SDL_free(modes);
            return rates;
        }
    }

    public int? TargetFrameRate { get; set; }

    public bool StaysAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Whether the driver agreed to wait for the display's refresh. Some agree and then don't.</summary>
    public bool HasVsync { get; private set; }

    internal SDL_Window* Handle { get; }

    // Asked to connect with none of these set, Wayland's library prints an error of its own.
    private static bool LacksWayland => OperatingSystem.IsLinux()
        && new[] { "XDG_RUNTIME_DIR", "WAYLAND_DISPLAY", "WAYLAND_SOCKET" }.All(name =>
        Environment.GetEnvironmentVariable(name) is null);

    /// <exception cref="DeviceException">There is no display, or it has no OpenGL 3.3.</exception>
    public static Window Open(WindowOptions options)
    {
        NativeHeap.Tune();
        StartVideo(options);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var size = new Vector2(options.Width, options.Height) * (options.Hidden ? 1 : ScaleOnDisplay(options));
        var (((window, made), refusal), said) = NativeComplaints.While(() => XlibErrors.While(() =>
        {
            var handle = SDL_CreateWindow(options.Title, Maths.RoundToInt(size.X), Maths.RoundToInt(size.Y), FlagsFor(options));
            return ((nint)handle, handle == null ? 0 : (nint)SDL_GL_CreateContext(handle));
        }));
        var handle = (SDL_Window*)window;
        var context = (SDL_GLContextState*)made;
        var isRefused = context == null || refusal is not null;
        if (said != "" && !isRefused)
            Console.Error.WriteLine(said);
        if (isRefused)
        {
            var driver = said.Split('\n').Select(line => line.Replace("libGL error: ", "").Trim());
            string[] reasons = [refusal ?? SDL_GetError() ?? "", .. driver];
            var reason = string.Join("; ", reasons.Where(line => line != "").Distinct());
            if (context != null)
                SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(handle);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new DeviceException($"This display does not offer OpenGL 3.3 ({reason}).");
        }

        var opened = new Window(handle, context) { HasVsync = !options.Hidden && SDL_GL_SetSwapInterval(1) };
        if (!options.Hidden)
            SDL_SetWindowMinimumSize(handle, Narrowest, Lowest);
        opened.KeepWithinLimits();
        return opened;
    }

    /// <summary>
    /// The largest drawable, in pixels, that OpenGL can draw into and take a copy of. Software rasterisers fall over
    /// beyond it.
    /// </summary>
    public int LargestPixelSize { get; private set; } = int.MaxValue;

    /// <summary>Shrinks a window that has been made larger than OpenGL can draw, and keeps it from growing so again.</summary>
    public void KeepWithinLimits()
    {
        if (LargestPixelSize == int.MaxValue)
            LargestPixelSize = Math.Max(Narrowest, QueryLargestPixelSize());
        var density = MathF.Max(1, SDL_GetWindowPixelDensity(Handle));
        var largest = (int)(LargestPixelSize / density);
        SDL_SetWindowMaximumSize(Handle, largest, largest);

        var (width, height) = RawPixelSize;
        if (width <= LargestPixelSize && height <= LargestPixelSize)
            return;
        SDL_SetWindowSize(Handle, Math.Min(largest, (int)(width / density)), Math.Min(largest, (int)(height / density)));
        SDL_SyncWindow(Handle);
    }

    public nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>
    /// Where on the game's screen a point of the window lies, given as fractions of its size from the top left.
    /// </summary>
    public Vector2 FractionToScreen(float x, float y) => Letterbox.ToScreen(new(x * PixelSize.Width, (1 - y) * PixelSize.Height));

    /// <summary>Where on the game's screen a point of the window lies, given in the desktop's units from the top left.</summary>
    public Vector2 PointToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        return FractionToScreen(x / Math.Max(1, width), y / Math.Max(1, height));
    }

    public void Dispose()
    {
        if (context == null)
            return;
        SDL_GL_DestroyContext(context);
        context = null;
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static int QueryLargestPixelSize()
    {
        const uint MaxTextureSize = 0x0D33, MaxViewportDims = 0x0D3A, MaxRenderbufferSize = 0x84E8;

        var get = (delegate* unmanaged<uint, int*, void>)SDL_GL_GetProcAddress("glGetIntegerv");
        if (get == null)
            return int.MaxValue;
        int* viewport = stackalloc int[2];
        int texture = 0, renderbuffer = 0;
        get(MaxViewportDims, viewport);
        get(MaxTextureSize, &texture);
        get(MaxRenderbufferSize, &renderbuffer);
        int[] limits = [viewport[0], viewport[1], texture, renderbuffer];
        return limits.Where(limit => limit > 0).DefaultIfEmpty(int.MaxValue).Min();
    }

    private static void StartVideo(WindowOptions options)
    {
        const string Offscreen = "offscreen";

        SDL_SetAppMetadata(options.Title, (string?)null, (string?)null);
        var wantsOffscreen = options.Hidden || SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == Offscreen;
        if (options.Hidden && OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Offscreen);
        else if (LacksWayland)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");

        var started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        if (started && (wantsOffscreen || SDL_GetCurrentVideoDriver() is not (Offscreen or "dummy")))
            return;
        if (started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        throw new DeviceException("There is no display to open a window on.");
    }

    private static SDL_WindowFlags FlagsFor(WindowOptions options) =>
        SDL_WindowFlags.SDL_WINDOW_OPENGL
        | (options.Hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY)
        | (options.Hidden ? 0 : SDL_WindowFlags.SDL_WINDOW_RESIZABLE)
        | (options.Fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);

    private static float ScaleOnDisplay(WindowOptions options)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return scale;
        var largest = MathF.Min((float)room.w / options.Width, (float)room.h / options.Height);
        return scale <= largest ? scale : largest * LargestShareOfDisplay;
    }
}
