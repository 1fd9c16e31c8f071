namespace CountingHouse.App.Saving.Savers;

/// <summary>A subscriber that throws is logged; it keeps its subscription and spoils neither the others nor the save.</summary>
internal sealed class BeforeSavingEvent(ISavegameLogger logger) : IObservable<Unit>
{
    private readonly Signal<Unit> _subject = new();

    public void Raise() => _subject.OnNext(Unit.Default);

    public IDisposable Subscribe(IObserver<Unit> observer) =>
        _subject.Subscribe(unit =>
        {
            try
            {
                observer.OnNext(unit);
            }
            catch (Exception exception)
            {
                logger.Error(exception);
            }
        });
}
