namespace CountingHouse.Services.Backend.Settings;

/// <summary>Where each backend is and how it is reached. An empty address turns its client off; what is left out is empty.</summary>
public sealed record BackendSet
{
    public BackendSet(
        string gameId = "",
        RemoteAccessSettings? account = null,
        RemoteAccessSettings? cloudSave = null,
        RemoteContentSettings? remoteContent = null,
        SamplerSettings? sampler = null,
        DataPlatformSettings? dataPlatform = null,
        GeolocationSettings? geolocation = null
    )
    {
        GameId = gameId;
        Account = account ?? new();
        CloudSave = cloudSave ?? new();
        RemoteContent = remoteContent ?? new();
        Sampler = sampler ?? new();
        DataPlatform = dataPlatform ?? new();
        Geolocation = geolocation ?? new();
    }

    public string GameId { get; init; }
    public RemoteAccessSettings Account { get; init; }
    public RemoteAccessSettings CloudSave { get; init; }
    public RemoteContentSettings RemoteContent { get; init; }
    public SamplerSettings Sampler { get; init; }
    public DataPlatformSettings DataPlatform { get; init; }
    public GeolocationSettings Geolocation { get; init; }
}

public sealed record RemoteAccessSettings(
    string BaseUrl = "",
    string ApiKey = "",
    int MaxRetryCount = 3,
    int TimeoutSeconds = 10,
    int TimeUntilRetrySeconds = 30
);

/// <param name="Domain">A host name, or an address with its scheme; without one it is https.</param>
public sealed record RemoteContentSettings(string Domain = "", string ApiKey = "", int TimeoutSeconds = 10);

/// <param name="InfoKey">16 characters, shared with whoever reads the test info strings.</param>
public sealed record SamplerSettings(
    string ProductionBaseUrl = "",
    string StagingBaseUrl = "",
    string Key = "",
    string InfoKey = ""
);

public sealed record DataPlatformSettings(string EndpointUrl = "");

public sealed record GeolocationSettings(string BaseUrl = "", string AccessKey = "");

/// <summary>The shipped sets, one for each kind of backend.</summary>
public sealed record ShippedBackendSets
{
    public ShippedBackendSets(BackendSet? development = null, BackendSet? release = null)
    {
        Development = development ?? new();
        Release = release ?? new();
    }

    public BackendSet Development { get; }
    public BackendSet Release { get; }
}
