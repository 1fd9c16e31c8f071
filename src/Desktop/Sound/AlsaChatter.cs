using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CountingHouse.Desktop.Sound;

/// <summary>Linux's sound library writes pages to stderr about every device that it fails to find.</summary>
internal static class AlsaChatter
{
    public static unsafe void Silence()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
