using System.Runtime.InteropServices;

namespace CountingHouse.Desktop.Machine;

/// <summary>How the C allocator, which the graphics driver and the native libraries share, gives memory back.</summary>
public static class NativeHeap
{
    // glibc's option numbers.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>Blocks from this size up are mapped on their own, and go back to the system whole when freed.</summary>
    public const int MappedFrom = 1024 * 1024;

    /// <summary>
    /// Pins the size from which blocks are mapped. Left alone, glibc raises it to the size of each mapped block
    /// that is freed, so the driver's big buffers that come after land in the heap and leave holes there that are
    /// never given back. The heap's top is kept up to a few megabytes, else it would be given back and taken again
    /// every frame. Returns whether the allocator took the settings.
    /// </summary>
    public static bool Settle()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return Options(MapThreshold, MappedFrom) == 1 && Options(TrimThreshold, 2 * 1024 * 1024) == 1;
        }
        catch (EntryPointNotFoundException)
        {
            // Not glibc: its own allocator, its own ways.
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int Options(int option, int value);
}
