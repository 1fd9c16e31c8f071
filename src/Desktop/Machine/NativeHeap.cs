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
    /// Free room at the heap's top that is kept. The blocks that a frame takes and gives back come and go within it;
    /// handed back each time, every page of them would be faulted in anew in the next frame.
    /// </summary>
    public const int KeptAtTop = 8 * 1024 * 1024;

    /// <summary>
    /// Pins the size from which blocks are mapped. Left alone, glibc raises it to the size of each mapped block
    /// that is freed, so the driver's big buffers that come after land in the heap and leave holes there that are
    /// never given back. Returns whether the allocator took the settings.
    /// </summary>
    public static bool Settle()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return Options(MapThreshold, MappedFrom) == 1 && Options(TrimThreshold, KeptAtTop) == 1;
        }
        catch (EntryPointNotFoundException)
        {
            // Not glibc: its own allocator, its own ways.
            return false;
        }
    }

    /// <summary>Gives back every whole page that is free, wherever it lies in the heap. Returns whether it could.</summary>
    public static bool Trim()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            _ = TrimFreePages(0);
            return true;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimFreePages(nuint keptAtTop);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int Options(int option, int value);
}
