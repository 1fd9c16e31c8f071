/*
 * Writes the storable JSON as the main savegame and passes Flush on to the file writer.
 */
using CountingHouse.App.Saving.Files;
using CountingHouse.App.Saving.Format;

namespace CountingHouse.App.Saving.Savers;

public sealed class LocalSaver(
    ISavegameJsonParser parser,
    ISavegameConverter converter,
    ISavegameFileWriter writer,
    int intervalSeconds
) : AbstractSaver(parser, converter, intervalSeconds)
{
    /// <summary>
    /// With an interval of 60 seconds, saves fall due at 30, 90 and 150 seconds.
    /// </summary>
    public override TimeSpan DueTime => Interval / 2;

    public override void Save<T>(ISavegame<T> savegame) => writer.WriteSavegame(GetStorableJson(savegame));

    public override bool Flush() => writer.Flush();
}
