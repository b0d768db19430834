using System.Runtime.InteropServices;

namespace Quil.Engine.Desktop;

/// <summary>
/// Keeps the C heap that the GL driver and the rasteriser share from holding on to memory that they have freed. By
/// default a freed large block raises the size below which blocks come from the heap rather than straight from the
/// system, so the textures and bitmaps of a load are later carved from heaps that never shrink again.
/// </summary>
internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3;

    /// <summary>What the C library starts with; the rasteriser's bitmaps and the driver's textures are all above it.</summary>
    private const int MapThreshold = 128 * 1024;

    private static bool isTuned;

    public static void Tune()
    {
        if (isTuned || !OperatingSystem.IsLinux())
            return;
        isTuned = true;
        try
        {
            _ = SetOption(MapThresholdOption, MapThreshold);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its heap its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
