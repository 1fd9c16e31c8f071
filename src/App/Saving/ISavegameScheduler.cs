namespace CountingHouse.App.Saving;

public interface ISavegameScheduler
{
    /// <summary>Raised by <see cref="SaveAll"/> before any saver runs. Timed saves do not raise it.</summary>
    IObservable<Unit> OnBeforeSaving { get; }

    /// <summary>Saves everywhere, even while suspended, and returns once the files are written.</summary>
    void SaveAll();

    /// <summary>Stops the timed saves and those on pause and quit.</summary>
    void Suspend();

    /// <summary>Ends a suspension and saves at once.</summary>
    void Resume();

    /// <summary>Ends a suspension and leaves the next save to its usual occasion.</summary>
    void ResumeWithoutSaving();
}
