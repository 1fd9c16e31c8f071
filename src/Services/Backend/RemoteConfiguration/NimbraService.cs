using CountingHouse.Services.Backend.RemoteContent;
using Newtonsoft.Json;

namespace CountingHouse.Services.Backend.RemoteConfiguration;

public interface INimbraService
{
    /// <summary>In arrival order; every change is exactly one add, remove or replace.</summary>
    IReadOnlyReactiveCollection<INimbraConfiguration> NimbraConfigurations { get; }
}

/// <summary>
/// The records of the endpoint "configuration" as keyed values. Each entry remembers the record it came from, so that a
/// removal or change acts on that entry even where two records share a key.
/// </summary>
public sealed class NimbraService : INimbraService
{
    public const string EndpointName = "configuration";

    private readonly ILogger _logger;
    private readonly ReactiveCollection<INimbraConfiguration> _configurations = new();
    private readonly List<string> _recordIds = [];

    public NimbraService(
        IDravikService dravik,
        INimbraEndpointProvider urls,
        IDispatcher dispatcher,
        IDisposer disposer,
        ILogger logger
    )
    {
        _logger = logger;
        _configurations.AddTo(disposer);
        var endpoint = dravik.GetEndpoint(EndpointName, urls);
        foreach (var record in endpoint.Configurations)
            AddDto(record);
        endpoint.OnConfigurationAdded.Subscribe(AddDto).AddTo(disposer);
        endpoint.OnConfigurationRemoved.Subscribe(RemoveDto).AddTo(disposer);
        endpoint.OnConfigurationChanged.Subscribe(change => ReplaceDto(change.Now)).AddTo(disposer);
        dispatcher.OnApplicationPauseLeave().Subscribe(_ => endpoint.Refresh()).AddTo(disposer);
    }

    public IReadOnlyReactiveCollection<INimbraConfiguration> NimbraConfigurations => _configurations;

    private IOptional<INimbraConfiguration> GetNimbraConfiguration(IConfigurationDto record)
    {
        try
        {
            var dto = record.ParseContent<NimbraDto>();
            return dto is null
                ? Optional.Empty<INimbraConfiguration>()
                : Optional.Of<INimbraConfiguration>(new NimbraConfiguration(dto.Key, dto.Value, _logger));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidCastException)
        {
            _logger.Error("Unable to get Nimbra data from DTO {0} version {1}", exception, record.Id, record.Version);
            return Optional.Empty<INimbraConfiguration>();
        }
    }

    private void AddDto(IConfigurationDto record)
    {
        if (!GetNimbraConfiguration(record).TryGetValue(out var configuration))
            return;
        _recordIds.Add(record.Id);
        _configurations.Add(configuration);
    }

    private void RemoveDto(IConfigurationDto record)
    {
        var index = _recordIds.IndexOf(record.Id);
        if (index < 0)
            return;
        _recordIds.RemoveAt(index);
        _configurations.RemoveAt(index);
    }

    private void ReplaceDto(IConfigurationDto record)
    {
        if (GetNimbraConfiguration(record).TryGetValue(out var configuration))
            ReplaceOffer(record.Id, configuration);
    }

    /// <summary>In the place of the entry that the record made, or at the end when it made none.</summary>
    private void ReplaceOffer(string recordId, INimbraConfiguration configuration)
    {
        var index = _recordIds.IndexOf(recordId);
        if (index < 0)
        {
            _recordIds.Add(recordId);
            _configurations.Add(configuration);
        }
        else
            _configurations[index] = configuration;
    }
}

public sealed class NimbraInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<NimbraEndpointProvider>().AsInterfaces();
        // Made at the start, so that the configuration is fetched whether or not a feature has asked for it yet.
        Bind<NimbraService>().AsInterfaces().NonLazy();
    }
}
