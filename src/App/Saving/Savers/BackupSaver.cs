/*
 * Writes the storable JSON as a backup through the file writer, and keeps the base class's first
 * wait of one full interval and its empty Flush.
 */
using CountingHouse.App.Saving.Files;
using CountingHouse.App.Saving.Format;

namespace CountingHouse.App.Saving.Savers;

public sealed class BackupSaver(
    ISavegameJsonParser parser,
    ISavegameConverter converter,
    ISavegameFileWriter writer,
    int intervalSeconds
) : AbstractSaver(parser, converter, intervalSeconds)
{
    public override void Save<T>(ISavegame<T> savegame) => writer.WriteBackup(GetStorableJson(savegame));
}
