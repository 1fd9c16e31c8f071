/*
 * Writes the scheduler's UTC time into the savegame each time OnBeforeSaving fires, and reads the
 * same field back for callers. Until Initialize has subscribed, the property shows the time that
 * the savegame was created or loaded with.
 */
using System.Reactive.Concurrency;
using CountingHouse.App.Saving;

namespace CountingHouse.App.Time;

public interface IApplicationTimePersistence
{
    /// <summary>When the player last left the game; timed saves do not move it.</summary>
    DateTime LastSavedTimeStamp { get; }
}

public sealed class ApplicationTimePersistence(
    ApplicationTimeSavegame savegame,
    ISavegameScheduler saving,
    IScheduler scheduler,
    IDisposer disposer
) : IApplicationTimePersistence, IInitializable
{
    public DateTime LastSavedTimeStamp => savegame.LastSavedTimeStamp.Time;

    public void Initialize() =>
        saving
            .OnBeforeSaving.Subscribe(_ => savegame.LastSavedTimeStamp.Time = scheduler.Now.UtcDateTime)
            .AddTo(disposer);
}
