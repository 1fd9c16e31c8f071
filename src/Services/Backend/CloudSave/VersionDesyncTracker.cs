namespace CountingHouse.Services.Backend.CloudSave;

public interface IVersionDesyncTracker
{
    void OnStartCall(string identifier);
    void OnEndCall(string identifier);
}

public sealed record SavegameVersionDesyncEvent(int TotalStarted, int TotalEnded, string LastFailureLog);

public interface ISavegameVersionDesyncEventPublisher
{
    void Publish(int totalStarted, int totalEnded, string lastFailureLog);
}

public interface ISavegameVersionDesyncEventSource
{
    IObservable<SavegameVersionDesyncEvent> OnEvent { get; }
}

/// <summary>An event published while nobody listens is lost.</summary>
public sealed class SavegameVersionDesyncEventSource
    : ISavegameVersionDesyncEventPublisher,
        ISavegameVersionDesyncEventSource,
        IDisposable
{
    private readonly Signal<SavegameVersionDesyncEvent> _events = new();

    public IObservable<SavegameVersionDesyncEvent> OnEvent => _events;

    public void Publish(int totalStarted, int totalEnded, string lastFailureLog) =>
        _events.OnNext(new SavegameVersionDesyncEvent(totalStarted, totalEnded, lastFailureLog));

    public void Dispose() => _events.Dispose();
}

/// <summary>
/// Reports a gap in the upload ledger: then the device may not know which cloud version the backend holds. A gap left
/// by the last run is reported at construction, and every gap again after each end until it heals.
/// </summary>
public sealed class VersionDesyncTracker : IVersionDesyncTracker
{
    private readonly IVersionSyncStorage _storage;
    private readonly ISavegameVersionDesyncEventPublisher _publisher;

    public VersionDesyncTracker(IVersionSyncStorage storage, ISavegameVersionDesyncEventPublisher publisher)
    {
        _storage = storage;
        _publisher = publisher;
        Evaluate();
    }

    public void OnStartCall(string identifier) => _storage.RegisterStart(identifier);

    public void OnEndCall(string identifier)
    {
        _storage.RegisterEnd(identifier);
        Evaluate();
    }

    private void Evaluate()
    {
        var unmatched = _storage.CallPairs.LastOrDefault(pair => pair.Key != pair.Value);
        if (unmatched.Key is not null)
            _publisher.Publish(
                _storage.TotalStartCount,
                _storage.TotalEndCount,
                "KEY: " + unmatched.Key + " | VAL: " + unmatched.Value
            );
        _storage.CleanPersistence();
    }
}
