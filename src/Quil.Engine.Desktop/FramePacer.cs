using System.Diagnostics;
using static SDL.SDL3;

namespace Quil.Engine.Desktop;

/// <summary>Times the frames, and holds them to the display's rate where nothing else does.</summary>
internal sealed class FramePacer(Window window)
{
    // Under vsync the cap stays just out of the way, or it would make frames miss their refresh.
    private const double CapUnderVsync = 0.93;
    private const double Jitter = 0.15;
    private const double Repayment = 0.1;
    private const double NanosecondsPerSecond = 1e9;

    private long frameStart = Stopwatch.GetTimestamp();
    private double unspent;

    /// <summary>Waits until the next frame is due, and returns the seconds that it should stand for.</summary>
    public float WaitForFrame()
    {
        var period = 1.0 / (window.HasVsync ? window.RefreshRate : window.TargetFrameRate ?? window.RefreshRate);
        var early = period * (window.HasVsync ? CapUnderVsync : 1) - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (early > 0)
            SDL_DelayPrecise((ulong)(early * NanosecondsPerSecond));

        var now = Stopwatch.GetTimestamp();
        unspent += Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
        frameStart = now;

        // The display shows frames evenly though the loop wakes unevenly, so a small error is spread over the frames to come.
        var error = unspent - period;
        var seconds = Math.Abs(error) < period * Jitter ? period + error * Repayment : unspent;
        unspent -= seconds;
        return (float)seconds;
    }
}
