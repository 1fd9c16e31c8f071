/*
 * Saves the running game through each saver on that saver's own timer, and through all of them
 * when the application pauses or quits. The savers share one current savegame and one enabled
 * flag, which timers and leaving both check. ReplaceSavegame changes the current game only after
 * the first saver has stored the new one.
 */
using System.Reactive.Concurrency;

namespace CountingHouse.App.Saving.Savers;

public interface ISavegameReplacerService<in T>
{
    /// <summary>Saves the given game from now on. False, with nothing changed, if it could not be stored.</summary>
    bool ReplaceSavegame(ISavegame<T> savegame);
}

/// <summary>Runs the savers, the first of which writes the file that a load prefers. No failure of theirs escapes.</summary>
public sealed class SavegameScheduler<T> : ISavegameScheduler, ISavegameReplacerService<T>
{
    private readonly IReadOnlyList<ISavegameSaver> _savers;
    private readonly ISavegameLogger _logger;
    private readonly BeforeSavingEvent _onBeforeSaving;
    private ISavegame<T> _savegame;
    private bool _isEnabled = true;

    public SavegameScheduler(
        IReadOnlyList<ISavegameSaver> savers,
        ISavegame<T> savegame,
        IDispatcher dispatcher,
        IDisposer disposer,
        IScheduler scheduler,
        ISavegameLogger logger
    )
    {
        _savers = savers;
        _savegame = savegame;
        _logger = logger;
        _onBeforeSaving = new BeforeSavingEvent(logger);

        dispatcher.OnApplicationPauseEnter().Subscribe(_ => OnLeaving()).AddTo(disposer);
        dispatcher.OnApplicationQuit().Subscribe(_ => OnLeaving()).AddTo(disposer);
        foreach (var saver in savers)
            SetupSaveInterval(saver, scheduler, disposer);
    }

    public IObservable<Unit> OnBeforeSaving => _onBeforeSaving;

    public void SaveAll()
    {
        // Raised first, so that what subscribers change in the game is part of this save.
        _onBeforeSaving.Raise();
        SaveWith(_savers);
    }

    public void Suspend() => _isEnabled = false;

    /// <summary>
    /// Saves at once, since timer ticks during the suspension were skipped and not made up.
    /// </summary>
    public void Resume()
    {
        _isEnabled = true;
        SaveAll();
    }

    public void ResumeWithoutSaving() => _isEnabled = true;

    public bool ReplaceSavegame(ISavegame<T> savegame)
    {
        // Raised while _savegame is still the running game.
        _onBeforeSaving.Raise();

        // The other copies of the running game are given up only once the new one is sure to be loaded.
        if (!TrySave(_savers[0], savegame) || !_savers[0].Flush())
            return false;
        // Set before SaveWith, which reads the field.
        _savegame = savegame;
        SaveWith(_savers.Skip(1));
        return true;
    }

    private void SetupSaveInterval(ISavegameSaver saver, IScheduler scheduler, IDisposer disposer) =>
        Observable.Timer(saver.DueTime, saver.Interval, scheduler).Subscribe(_ => OnTimer(saver)).AddTo(disposer);

    private bool CanSave() => _savegame is not null && _isEnabled;

    /// <summary>
    /// A timed save neither raises OnBeforeSaving nor flushes.
    /// </summary>
    private void OnTimer(ISavegameSaver saver)
    {
        if (CanSave())
            TrySave(saver, _savegame);
    }

    private void OnLeaving()
    {
        if (CanSave())
            SaveAll();
        else
            FlushAll();
    }

    private void SaveWith(IEnumerable<ISavegameSaver> savers)
    {
        foreach (var saver in savers)
            TrySave(saver, _savegame);
        FlushAll();
    }

    /// <summary>
    /// Covers all savers, including the first one that ReplaceSavegame leaves out of SaveWith.
    /// </summary>
    private void FlushAll()
    {
        foreach (var saver in _savers)
            saver.Flush();
    }

    private bool TrySave(ISavegameSaver saver, ISavegame<T> savegame)
    {
        try
        {
            saver.Save(savegame);
            return true;
        }
        catch (Exception exception)
        {
            _logger.Error(exception);
            return false;
        }
    }
}
