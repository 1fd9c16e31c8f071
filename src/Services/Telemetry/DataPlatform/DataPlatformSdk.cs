/*
 * Assembles the event pipeline and is the entry point for publishing. The constructor checks its
 * inputs, then builds from the outside in: web access, geolocation, endpoint fetcher, hub client,
 * metadata, cache and finally the queue that joins them. Publish only hands the event to the
 * queue, while sending is governed by the canSend stream given to the fetcher and hub. Parts that
 * need closing are recorded as they are made and disposed in reverse, so a part goes before those
 * it was built on.
 */
using System.Reactive.Linq;
using CountingHouse.Services.Telemetry.DataPlatform.Geo;
using CountingHouse.Services.Telemetry.DataPlatform.Hub;
using CountingHouse.Services.Telemetry.DataPlatform.Metadata;
using CountingHouse.Services.Telemetry.DataPlatform.Pipeline;

namespace CountingHouse.Services.Telemetry.DataPlatform;

/// <param name="GeolocationBaseUrl">Empty: the country is never asked for, and events wait for it in the cache.</param>
public sealed record DataPlatformAddresses(string DataPlatformUrl, string GeolocationBaseUrl);

/// <summary>Builds and owns the whole pipeline: publishing stores the event before it returns; sending follows.</summary>
public sealed class DataPlatformSdk : IDataPlatformSdk, IDisposable
{
    private readonly IDataPlatformLogger _logger;
    private readonly IEventQueue _queue;
    /// <summary>
    /// In order of creation, which Dispose relies on. It stays empty when the queue is supplied
    /// from outside.
    /// </summary>
    private readonly List<IDisposable> _owned = [];

    /// <param name="canSend">Online and consented: nothing leaves the machine while it is false.</param>
    public DataPlatformSdk(
        DataPlatformAddresses addresses,
        DataPlatformConfig config,
        IObservable<bool> canSend,
        IDataPlatformLogger logger,
        MetadataSources sources,
        IPlatform platform,
        Action<Action> toLoop,
        IDisposer disposer
    )
    {
        // An empty address is refused just like a null one, so a caller without an address has to
        // choose another SDK beforehand, as the installer does.
        if (string.IsNullOrEmpty(addresses?.DataPlatformUrl))
            throw new ArgumentNullException("dataPlatformUrl");
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(sources);
        ArgumentNullException.ThrowIfNull(sources.Client, "client");
        ArgumentNullException.ThrowIfNull(sources.Device, "device");
        ArgumentNullException.ThrowIfNull(sources.Progress, "progress");
        ArgumentNullException.ThrowIfNull(sources.Attribution, "attribution");
        ArgumentNullException.ThrowIfNull(logger);
        ArgumentNullException.ThrowIfNull(sources.AbTest, "abTestMetadataService");
        ArgumentNullException.ThrowIfNull(sources.TechnicalHealth, "techHealth");
        _logger = logger;
        var web = new ObservableWebWrapper(platform.Web);
        // Not recorded as owned, because the client is not disposable.
        var geo = new IpStackGeoClient(
            addresses.GeolocationBaseUrl,
            config.IpStackAccessKey,
            web,
            platform.Clock,
            logger
        );
        // Made before the hub client, which takes its send endpoint from it.
        var fetcher = Own(new EndpointFetcher(addresses.DataPlatformUrl, canSend, web, platform.Clock, logger));
        var hub = Own(new EventHubClient(fetcher, canSend, new RetryExponential(config), web, platform.Clock));
        // Without a geolocation address the stream never emits, so no lookup is triggered.
        // Otherwise lookups follow the same online-and-consented state as sending.
        var askGeolocation = addresses.GeolocationBaseUrl.Length == 0 ? Observable.Never<bool>() : canSend;
        var metadata = new MetadataModel(sources, geo, hub, platform.Clock, askGeolocation, disposer);
        // Opened before the queue because its highest stored number corrects the counter below.
        // With a saved counter of 40 and a stored event numbered 42, the next event gets 43, so no
        // number is given out twice.
        var cache = Own(
            new EventCache(
                platform.Files,
                Path.Combine(platform.DataFolder, config.EventCacheFileName),
                new LoggerAdapter(logger),
                toLoop
            )
        );
        // A crash may have lost the saved counter, but not the events it numbered.
        if (sources.Installation.CurrentSequenceNumber <= cache.HighestStoredSequenceNumber)
            sources.Installation.CurrentSequenceNumber = cache.HighestStoredSequenceNumber + 1;
        // Created last, as it needs the hub, cache and metadata, and so is the first of the owned
        // parts to be disposed.
        _queue = Own(
            new DataPlatformEventQueue(
                hub,
                cache,
                config,
                metadata,
                logger,
                sources.Installation as InstallationDataStore
            )
        );
        Cache = cache;
    }

    /// <summary>For a queue made elsewhere.</summary>
    public DataPlatformSdk(IEventQueue queue, IDataPlatformLogger logger) => (_queue, _logger) = (queue, logger);

    /// <summary>
    /// Null when the SDK was given a ready-made queue.
    /// </summary>
    public EventCache? Cache { get; }

    public IDataPlatformLogger Logger => _logger;

    /// <summary>
    /// The cast selects the object overload, so a payload is passed on whole under the name it
    /// reports.
    /// </summary>
    public void Publish(IDataPlatformPayload payload) => Publish(payload.GetEventName(), (object)payload);

    public void Publish(string eventName, object payload) => _queue.Enqueue(eventName, payload);

    public void Publish(string eventName, IDictionary<string, object> payload) => _queue.Enqueue(eventName, payload);

    public void Dispose()
    {
        // A queue built here is also the last entry in the owned list, so its Dispose runs twice
        // and has to tolerate that. For a queue passed in, this is the only call.
        _queue.Dispose();
        for (var i = _owned.Count - 1; i >= 0; i--)
            _owned[i].Dispose();
    }

    /// <summary>
    /// Returns its argument, so a part can be recorded in the same expression that creates it.
    /// </summary>
    private T Own<T>(T owned)
        where T : IDisposable
    {
        _owned.Add(owned);
        return owned;
    }

    /// <summary>The cache logs through the data platform's logger.</summary>
    private sealed class LoggerAdapter(IDataPlatformLogger logger) : ILogger
    {
        public void Log(
            LogLevel level,
            string message,
            Exception? exception,
            object?[]? values,
            System.Diagnostics.StackTrace? stackTrace
        )
        {
            // Critical is tested first so that it keeps its own level instead of falling into the
            // error branch. Levels below Error are dropped, and null values become an empty array.
            if (level == LogLevel.Critical)
                logger.Critical(message, exception, values ?? []);
            else if (level >= LogLevel.Error)
                logger.Error(message, exception, values ?? []);
        }
    }
}
