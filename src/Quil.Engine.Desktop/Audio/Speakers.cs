/*
 * Opens the default playback device through SDL and lets it pull sound from a Mixer. SDL calls
 * Refill whenever the stream wants data, and Refill finds the mixer through a GCHandle passed as
 * the callback's user data. The Mixer property is set only if the device runs, and the other
 * methods take null to mean silence. Dispose fades out, destroys the stream and only then frees
 * the handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quil.Engine.Desktop;

/// <summary>The default audio device, playing a <see cref="Desktop.Mixer"/>. Without one the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    /// <summary>
    /// About 5.8 ms at 44100 frames a second, and 2048 bytes at two floats a frame.
    /// </summary>
    private const int FramesPerBlock = 256;
    private const uint FadeOutMilliseconds = 60;

    /// <summary>
    /// Field initializers run in this order before the constructor body, so the audio subsystem is
    /// up before a stream is opened.
    /// </summary>
    private readonly bool isStarted = StartQuietly();
    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Free has to clear this very struct for IsAllocated to turn false.
    /// </summary>
    private GCHandle mixerHandle = GCHandle.Alloc(new Mixer());

    public Speakers()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (isStarted)
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, (nint)mixerHandle);
        // SDL opens such a stream paused, so nothing is heard until it is resumed.
        if (stream != null && SDL_ResumeAudioStreamDevice(stream))
            Mixer = (Mixer)mixerHandle.Target!;
        else
            Log.Warning($"There is no audio device, so the game will be silent ({SDL_GetError()}).");
    }

    public Mixer? Mixer { get; }

    public void ReportFailures()
    {
        while (Mixer is not null && Mixer.Failures.TryDequeue(out var failure))
            Log.Error(failure);
    }

    public void Dispose()
    {
        // Makes a second call do nothing.
        if (!mixerHandle.IsAllocated)
            return;
        if (Mixer is not null)
        {
            Mixer.StopAll();
            // StopAll only marks the channels; the audio thread needs this time to render their
            // fall to silence.
            SDL_Delay(FadeOutMilliseconds);
        }

        // Goes before Free, as Refill must not run with a freed handle.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
        if (isStarted)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Left alone, the Linux sound library prints a page of its own about a missing device.</summary>
    private static bool StartQuietly()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc Vector2[FramesPerBlock];
        // Renders whole blocks, so it may deliver more than was asked: 3000 bytes take two blocks,
        // or 4096 bytes, and the stream queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= FramesPerBlock * sizeof(Vector2))
        {
            mixer.Render(new(block, FramesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, FramesPerBlock * sizeof(Vector2));
        }
    }
}
