/*
 * Holds the savegame's timestamp, created with the object so that it is not null.
 */
namespace CountingHouse.App.Time;

public sealed class ApplicationTimeSavegame
{
    public SerializableTimestamp LastSavedTimeStamp = new();
}
