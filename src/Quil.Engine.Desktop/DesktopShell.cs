/*
 * Shows modal message boxes and opens https links through SDL, logging a warning and returning -1
 * or false when SDL fails.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quil.Engine.Desktop;

/// <summary>The desktop's own message boxes and web browser.</summary>
public sealed unsafe class DesktopShell(Window window) : IShell
{
    public int ShowMessage(string title, string text, params string[] buttons)
    {
        // Holds the button labels first, then the title and the text, so with two buttons the
        // title is texts[2] and the text texts[3]. The copies are unmanaged and must outlive the
        // SDL call.
        nint[] texts = [.. buttons.Append(title).Append(text).Select(Marshal.StringToCoTaskMemUTF8)];
        var choices = stackalloc SDL_MessageBoxButtonData[buttons.Length];
        for (var i = 0; i < buttons.Length; i++)
            choices[i] = new() { buttonID = i, text = (byte*)texts[i] };

        var box = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
            window = window.Handle,
            title = (byte*)texts[^2],
            message = (byte*)texts[^1],
            numbuttons = buttons.Length,
            buttons = choices,
        };
        // Stays -1 if the box can't be shown; otherwise SDL writes the buttonID, which is the
        // index into buttons.
        var chosen = -1;
        if (!SDL_ShowMessageBox(&box, &chosen))
            Log.Warning($"Could not show the message \"{text}\": {SDL_GetError()}");

        Array.ForEach(texts, Marshal.FreeCoTaskMem);
        // Keys let go while the box had the focus may never be reported to the window.
        InputDevices.ReleaseAll();
        return chosen;
    }

    public bool OpenLink(string url)
    {
        // Any other scheme could start a program, open a local file or be tampered with on the way.
        var isSecure = Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme == Uri.UriSchemeHttps;
        if (isSecure && SDL_OpenURL(link!.AbsoluteUri))
            return true;
        Log.Warning($"Could not open {url}: {(isSecure ? SDL_GetError() : "it is not an https link")}");
        return false;
    }
}
