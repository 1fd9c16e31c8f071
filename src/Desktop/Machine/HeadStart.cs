using System.Runtime;
using CountingHouse.Game.Startup;

namespace CountingHouse.Desktop.Machine;

/// <summary>Most of a start is the runtime loading and compiling code. This has other cores do some of it first.</summary>
internal static class HeadStart
{
    private const string ContentFileName = "content.cache";
    private const string PlansFileName = "plans.cache";

    public static void Begin(DataFolder folder)
    {
        // The runtime notes which methods a start needs, and next time prepares them on a thread of its own.
        ProfileOptimization.SetProfileRoot(folder.Path);
        ProfileOptimization.StartProfile("startup.cache");

        // Nobody waits for these. Whatever fails in them fails again where the game needs it, and is reported there.
        Task.Run(WarmUp.ReadTables);
        Task.Run(Preferences.PrepareReading);
        Task.Run(WarmUp.ModelCash);
        Task.Run(WarmUp.PrepareSavegameReading);
        Task.Run(FontLibrary.Preload);
        Task.Run(() => ContentReadings.ReadAhead(ReadLines(folder, ContentFileName)));
        Task.Run(() => PlannedTypes.PlanAhead(ReadLines(folder, PlansFileName)));
    }

    /// <summary>Keeps the content that this start read and the types that it built for the next, and notes no more.</summary>
    public static void Started(DataFolder folder, ContentReadings readings, PlannedTypes planned)
    {
        (readings.IsNoting, planned.IsNoting) = (false, false);
        string[] content = [.. readings.Lines];
        string[] plans = [.. planned.Lines];
        Task.Run(() =>
        {
            // Stopping writes the methods down now, rather than at an exit that a killed game never reaches, and only
            // those of the start: the next start's thread then prepares nothing that the start does not need.
            ProfileOptimization.StartProfile(null);
            WriteLines(folder, ContentFileName, content);
            WriteLines(folder, PlansFileName, plans);
        });
    }

    private static void WriteLines(DataFolder folder, string fileName, string[] lines)
    {
        try
        {
            File.WriteAllLines(Path.Combine(folder.Path, fileName), lines);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // The next start does this work itself.
        }
    }

    private static string[] ReadLines(DataFolder folder, string fileName)
    {
        try
        {
            return File.ReadAllLines(Path.Combine(folder.Path, fileName));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return [];
        }
    }
}
