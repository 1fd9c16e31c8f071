/*
 * Creates a savegame already stamped with the scheduler's current UTC time, so a new game counts
 * as saved at its creation.
 */
namespace CountingHouse.App.Time;

public interface IApplicationTimeSavegameFactory
{
    ApplicationTimeSavegame CreateSavegame();
}

public sealed class ApplicationTimeSavegameFactory(IScheduler scheduler) : IApplicationTimeSavegameFactory
{
    public ApplicationTimeSavegame CreateSavegame() =>
        new() { LastSavedTimeStamp = new() { Time = scheduler.Now.UtcDateTime } };
}
