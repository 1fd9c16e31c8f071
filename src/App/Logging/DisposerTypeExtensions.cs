/*
 * Colours a disposer kind's name for the log, with related kinds sharing a colour. A kind that the
 * switch does not list throws, so a new DisposerType member needs an arm here before its name can
 * be logged.
 */
namespace CountingHouse.App.Logging;

public static class DisposerTypeExtensions
{
    /// <summary>The kind's name in the log's colour for its scope.</summary>
    public static string ToColoredDisposerName(this DisposerType type) =>
        type.ToString()
            .Colorize(
                type switch
                {
                    DisposerType.Game => LogColorizer.ConsoleBlue,
                    DisposerType.Savegame => LogColorizer.ConsoleGreen,
                    DisposerType.Project or DisposerType.VersionBlocking => LogColorizer.ConsoleMagenta,
                    DisposerType.SubContext or DisposerType.Level => LogColorizer.ConsoleOrange,
                    _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
                }
            );
}
