/*
 * Colours the name of a disposer type by its kind of scope, with some types sharing a colour. A
 * type without an arm in the switch throws, so a new DisposerType needs one here.
 */
namespace CountingHouse.Foundation.Utilities.Lifetime;

public static class DisposerTypeExtensions
{
    public static string ToColoredDisposerName(this DisposerType type) =>
        type.ToString()
            .Colorize(
                type switch
                {
                    DisposerType.Game => ConsoleColors.Blue,
                    DisposerType.Savegame => ConsoleColors.Green,
                    DisposerType.Project or DisposerType.VersionBlocking => ConsoleColors.Magenta,
                    DisposerType.SubContext or DisposerType.Level => ConsoleColors.Orange,
                    _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
                }
            );
}
