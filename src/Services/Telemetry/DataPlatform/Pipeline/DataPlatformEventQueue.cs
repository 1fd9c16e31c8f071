/*
 * Carries events from the publisher to the service by way of the cache. Enqueue fills in the
 * metadata, stores the event and, while _canSendMessages is true, has the cache hand its events to
 * Send. That gate opens once the client is available and the metadata is complete, and each
 * opening sends the backlog. The reply decides what follows: success removes the event from the
 * cache, failure keeps it with a higher retry count for a later pass.
 */
using System.Reactive.Linq;
using CountingHouse.Services.Telemetry.DataPlatform.Hub;
using CountingHouse.Services.Telemetry.DataPlatform.Metadata;

namespace CountingHouse.Services.Telemetry.DataPlatform.Pipeline;

public interface IEventQueue : IDisposable
{
    void Enqueue(string eventName, object? payload);
}

/// <summary>
/// Every event is stored first and leaves the cache only once the service has accepted it. Nothing here is ever
/// thrown back at the publisher: an event that cannot be recorded is logged and dropped.
/// </summary>
public sealed class DataPlatformEventQueue : IEventQueue
{
    private readonly IEventHubClient _client;
    private readonly IEventCache _cache;
    private readonly IMetadataModel _metadata;
    private readonly IDataPlatformLogger _logger;
    private readonly InstallationDataStore? _installation;
    private readonly CompositeDisposable _disposer = [];
    private readonly ReactiveProperty<bool> _canSendMessages = new(false);

    public DataPlatformEventQueue(
        IEventHubClient client,
        IEventCache cache,
        DataPlatformConfig config,
        IMetadataModel metadata,
        IDataPlatformLogger logger,
        InstallationDataStore? installation = null
    )
    {
        (_client, _cache, _metadata, _logger, _installation) = (client, cache, metadata, logger, installation);
        client
            .Available.CombineLatest(metadata.Complete, (available, complete) => available && complete)
            .Subscribe(value => _canSendMessages.Value = value)
            .AddTo(_disposer);
        // Skip(1) passes over the value replayed on subscribing. The check below deals with that
        // one, so a gate that is already open starts one pass, not two.
        _canSendMessages.Skip(1).IfTrue().Subscribe(_ => Process()).AddTo(_disposer);
        if (_canSendMessages.Value)
            Process();
        // Lets the completeness check run without waiting for another event.
        Timers
            .After(TimeSpan.FromSeconds(config.MetadataCheckIntervalSeconds), unscaled: true)
            .Subscribe(_ => metadata.CheckComplete())
            .AddTo(_disposer);
    }

    public void Enqueue(string eventName, object? payload)
    {
        try
        {
            var record = new EventDto(eventName, payload);
            // Must come before the cache call: the cache stores serialized text, so later changes
            // to this object would not be kept.
            _metadata.Populate(record);
            _metadata.UpdateEssential(record);
            _cache.AddOrUpdate(record);
            _metadata.CheckComplete(out _);
        }
        catch (Exception exception)
        {
            _logger.Error("The event {0} could not be recorded and is dropped", exception, eventName);
            return;
        }
        // The check above may already have opened the gate and started a pass; the cache skips
        // events still in progress, so this does not send them twice.
        if (_canSendMessages.Value)
            Process();
    }

    public void Dispose() => _disposer.Dispose();

    private void Process()
    {
        try
        {
            _cache.ProcessEvents(Send);
        }
        catch (Exception exception)
        {
            _logger.Error("The cached events could not be sent", exception);
        }
    }

    private void Send(EventDto record, Action<EventDto> onSuccess, Action<EventDto> onError)
    {
        // The event may have waited in the cache since an earlier run.
        _metadata.UpdateEssential(record);
        if (record.SequenceNumber is { } number)
            _installation?.StoreBeyond(number);
        _client
            .SendMessage(record)
            .Subscribe(
                _ =>
                {
                    onSuccess(record);
                    if (record.EventName == nameof(DataPlatformEventName.Attribution) && _installation is not null)
                        _installation.AttributionSent = true;
                },
                _ =>
                {
                    // Counted before onError, because the cache serializes the record there; in
                    // the other order the new count would not be stored.
                    record.AmountOfSentRetries++;
                    onError(record);
                }
            );
    }
}
