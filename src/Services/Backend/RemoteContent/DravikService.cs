using CountingHouse.App.Builds;
using CountingHouse.App.Device;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Backend.RemoteContent.Cache;
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Services.Backend.RemoteContent;

/// <summary>The remote-content client. Endpoints live as long as the program, and keep their records on the device.</summary>
public sealed class DravikService : IDravikService
{
    private readonly Dictionary<string, IEndpoint> _endpoints = [];
    private readonly IDefaultEndpointProvider _defaultUrls;
    private readonly DravikConfig _config;
    private readonly IDravikFileStorage _storage;
    private readonly IDravikConnection _connection;
    private readonly IDravikVersionComparer _versions;
    private readonly IVexorInstallationService _installation;
    private readonly IBuildInfoProvider _build;
    private readonly IDataPlatformSdk _dataPlatform;
    private readonly INetworkConnectionProvider _network;
    private readonly IScheduler _scheduler;
    private readonly IDisposer _disposer;
    private readonly ILogger _logger;

    public DravikService(
        IDefaultEndpointProvider defaultUrls,
        DravikConfig config,
        IDravikFileStorage storage,
        IDravikConnection connection,
        IDravikVersionComparer versions,
        IVexorInstallationService installation,
        IBuildInfoProvider build,
        IDataPlatformSdk dataPlatform,
        INetworkConnectionProvider network,
        IScheduler scheduler,
        IDisposer disposer,
        ILogger logger
    )
    {
        _defaultUrls = defaultUrls;
        _config = config;
        _storage = storage;
        _connection = connection;
        _versions = versions;
        _installation = installation;
        _build = build;
        _dataPlatform = dataPlatform;
        _network = network;
        _scheduler = scheduler;
        _disposer = disposer;
        _logger = logger;
        // Says which layout the files below are in, for whichever version reads them next; written offline too.
        new DravikFile<string>("apiVersion.txt", storage, logger).Write(config.ApiVersion);
    }

    public IEndpoint GetEndpoint(string endpointName) => GetEndpoint(endpointName, _defaultUrls);

    public IEndpoint GetEndpoint(string endpointName, IEndpointProvider provider)
    {
        if (!_endpoints.TryGetValue(endpointName, out var endpoint))
            _endpoints[endpointName] = endpoint = CreateEndpoint(endpointName, provider);
        return endpoint;
    }

    private Endpoint CreateEndpoint(string endpointName, IEndpointProvider urls)
    {
        var folder = PathSegment.Escape(endpointName);
        var cache = new EndpointCache(
            new DravikFile<DateTime>(folder + "/lastSyncTime.txt", _storage, _logger),
            new DravikFile<ConfigurationDto[]>(folder + "/data.json", _storage, _logger),
            _logger
        ).AddTo(_disposer);
        var backend = new EndpointBackend(
            endpointName,
            urls,
            cache,
            _connection,
            _config,
            _dataPlatform,
            _network,
            _scheduler,
            _logger
        );
        return new Endpoint(
            backend,
            urls,
            cache,
            _versions,
            _installation,
            _build,
            _scheduler,
            _disposer,
            _config.IsEnabled
        );
    }
}
