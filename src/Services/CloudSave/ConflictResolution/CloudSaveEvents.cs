/*
 * Carries the outcome of the player's choice between local and cloud game to telemetry.
 * CloudSaveStatusModel calls the publisher interface, CloudSaveEventSource wraps the call in a
 * CloudSaveEvent and pushes it to its signal, and CloudSaveDataEventSender publishes one payload
 * for each event it receives. The two ends share the event alone and do not know each other.
 */
using CountingHouse.Services.Telemetry;
using CountingHouse.Services.Telemetry.Payloads;

namespace CountingHouse.Services.CloudSave.ConflictResolution;

public interface ICloudSaveEventPublisher
{
    void OnSuccess(CloudSaveDecision decision, ISavegameMetaDataProvider metaData);
    void OnFailure(CloudSaveDecision decision, ISavegameMetaDataProvider metaData);
}

public interface ICloudSaveEventSource
{
    IObservable<CloudSaveEvent> OnEvent { get; }
}

public sealed class CloudSaveEventSource : ICloudSaveEventPublisher, ICloudSaveEventSource, IDisposable
{
    private readonly Signal<CloudSaveEvent> _events = new();

    public IObservable<CloudSaveEvent> OnEvent => _events;

    /// <summary>
    /// The metadata belongs to the side that was chosen: the status model passes the local one for
    /// Upload and the remote one for Download.
    /// </summary>
    public void OnSuccess(CloudSaveDecision decision, ISavegameMetaDataProvider metaData) =>
        _events.OnNext(new CloudSaveEvent(true, decision, metaData));

    public void OnFailure(CloudSaveDecision decision, ISavegameMetaDataProvider metaData) =>
        _events.OnNext(new CloudSaveEvent(false, decision, metaData));

    public void Dispose() => _events.Dispose();
}

/// <summary>Each decision of the player, as a data-platform event.</summary>
public sealed class CloudSaveDataEventSender : IDisposable
{
    public const string KeyType = "Type";
    public const string KeyCreatedOn = "CreatedOn";
    public const string KeyLastModified = "LastModified";
    public const string KeyTotalPlayTimeSeconds = "TotalPlayTimeSeconds";

    private readonly IDisposable _subscription;

    /// <summary>
    /// Reporting lasts from construction to Dispose. The event holds a metadata provider that the
    /// status model later updates in place, so its values are copied into the dictionary as the
    /// event arrives.
    /// </summary>
    public CloudSaveDataEventSender(ICloudSaveEventSource source, IDataPlatformSdk dataPlatform) =>
        _subscription = source.OnEvent.Subscribe(saved =>
            dataPlatform.Publish(
                new CloudSaveSyncPayload(
                    saved.IsSuccess,
                    new Dictionary<string, object>
                    {
                        [KeyType] = saved.Decision,
                        [KeyCreatedOn] = saved.MetaData.CreatedAt,
                        [KeyLastModified] = saved.MetaData.UpdatedAt,
                        [KeyTotalPlayTimeSeconds] = saved.MetaData.PlayTimeSeconds,
                    }
                )
            )
        );

    public void Dispose() => _subscription.Dispose();
}
