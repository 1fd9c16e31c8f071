using System.Runtime;
using CountingHouse.Game.Startup;

namespace CountingHouse.Desktop.Machine;

/// <summary>Most of a start is the runtime loading and compiling code. This has other cores do some of it first.</summary>
internal static class HeadStart
{
    public static void Begin(DataFolder folder)
    {
        // The runtime notes which methods a start needs, and next time prepares them on a thread of its own.
        ProfileOptimization.SetProfileRoot(folder.Path);
        ProfileOptimization.StartProfile("startup.cache");

        // Nobody waits for these. Whatever fails in them fails again where the game needs it, and is reported there.
        Task.Run(WarmUp.ReadTables);
        Task.Run(FontLibrary.Preload);
    }
}
