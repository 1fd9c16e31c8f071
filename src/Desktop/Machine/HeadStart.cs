using System.Runtime;
using CountingHouse.Game.Startup;

namespace CountingHouse.Desktop.Machine;

/// <summary>Most of a start is the runtime loading and compiling code. This has other cores do some of it first.</summary>
internal static class HeadStart
{
    private const string ContentFileName = "content.cache";

    public static void Begin(DataFolder folder)
    {
        // The runtime notes which methods a start needs, and next time prepares them on a thread of its own.
        ProfileOptimization.SetProfileRoot(folder.Path);
        ProfileOptimization.StartProfile("startup.cache");

        // Nobody waits for these. Whatever fails in them fails again where the game needs it, and is reported there.
        Task.Run(WarmUp.ReadTables);
        Task.Run(FontLibrary.Preload);
        Task.Run(() => ReadContentAhead(folder));
    }

    /// <summary>Keeps the content that this start read for the next, and notes no more.</summary>
    public static void Started(DataFolder folder, ContentReadings readings)
    {
        readings.IsNoting = false;
        string[] lines = [.. readings.Lines];
        Task.Run(() =>
        {
            try
            {
                File.WriteAllLines(Path.Combine(folder.Path, ContentFileName), lines);
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                // The next start reads its content without a head start.
            }
        });
    }

    private static void ReadContentAhead(DataFolder folder)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(Path.Combine(folder.Path, ContentFileName));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return;
        }
        ContentReadings.ReadAhead(lines);
    }
}
