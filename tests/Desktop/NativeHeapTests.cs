using System.Runtime.InteropServices;
using CountingHouse.Desktop.Machine;

namespace CountingHouse.Tests.Desktop;

public sealed class NativeHeapTests
{
    [Fact]
    public void A_freed_big_block_leaves_the_next_ones_mapped_on_their_own()
    {
        if (!OperatingSystem.IsLinux())
            return;
        Assert.True(NativeHeap.Settle());

        // Unpinned, freeing this would carry the mapping size up to its own. A smaller block can still come from a
        // hole that the heap already has, so the one looked at is bigger than any this process leaves.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(24 << 20));
        var block = Marshal.AllocHGlobal(16 << 20);
        try
        {
            Assert.True(IsMapped(block));
        }
        finally
        {
            Marshal.FreeHGlobal(block);
        }
    }

    // glibc marks a block that has a mapping of its own in the size word in front of it.
    private static bool IsMapped(IntPtr block) => (Marshal.ReadInt64(block, -8) & 2) != 0;
}
