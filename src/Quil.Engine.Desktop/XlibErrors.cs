using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quil.Engine.Desktop;

/// <summary>
/// Keeps Xlib from ending the process over an error while the window and its context are made, as it does by default
/// when the display's OpenGL has no driver behind it.
/// </summary>
internal static unsafe partial class XlibErrors
{
    private const string Xlib = "libX11.so.6";

    [ThreadStatic] private static string? first;

    /// <summary>Runs <paramref name="open"/>, and gives what Xlib objected to meanwhile, if anything.</summary>
    public static (T Result, string? Error) While<T>(Func<T> open)
    {
        nint previous;
        try
        {
            previous = OperatingSystem.IsLinux() ? XSetErrorHandler(&Note) : 0;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // No Xlib, so no X display for it to fail on.
            return (open(), null);
        }

        first = null;
        try
        {
            return (open(), first);
        }
        finally
        {
            if (OperatingSystem.IsLinux())
                XSetErrorHandler((delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>)previous);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Note(nint display, ErrorEvent* error)
    {
        first ??= $"the X server refused request {error->RequestCode}.{error->MinorCode} with error {error->ErrorCode}";
        return 0;
    }

    [LibraryImport(Xlib)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
