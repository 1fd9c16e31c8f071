namespace CountingHouse.Services.Backend.Settings;

/// <summary>Where each backend is and how it is reached. An empty address turns its client off.</summary>
public sealed record BackendSet
{
    public string GameId { get; init; } = "";
    public RemoteAccessSettings Account { get; init; } = new();
    public RemoteAccessSettings CloudSave { get; init; } = new();
    public RemoteContentSettings RemoteContent { get; init; } = new();
    public SamplerSettings Sampler { get; init; } = new();
    public DataPlatformSettings DataPlatform { get; init; } = new();
    public GeolocationSettings Geolocation { get; init; } = new();
}

public sealed record RemoteAccessSettings
{
    public string BaseUrl { get; init; } = "";
    public string ApiKey { get; init; } = "";
    public int MaxRetryCount { get; init; } = 3;
    public int TimeoutSeconds { get; init; } = 10;
    public int TimeUntilRetrySeconds { get; init; } = 30;
}

public sealed record RemoteContentSettings
{
    /// <summary>A host name, or an address with its scheme; without one it is https.</summary>
    public string Domain { get; init; } = "";
    public string ApiKey { get; init; } = "";
    public int TimeoutSeconds { get; init; } = 10;
}

public sealed record SamplerSettings
{
    public string ProductionBaseUrl { get; init; } = "";
    public string StagingBaseUrl { get; init; } = "";
    public string Key { get; init; } = "";

    /// <summary>16 characters, shared with whoever reads the test info strings.</summary>
    public string InfoKey { get; init; } = "";
}

public sealed record DataPlatformSettings
{
    public string EndpointUrl { get; init; } = "";
}

public sealed record GeolocationSettings
{
    public string BaseUrl { get; init; } = "";
    public string AccessKey { get; init; } = "";
}

/// <summary>The shipped sets, one for each kind of backend.</summary>
public sealed record ShippedBackendSets
{
    public BackendSet Development { get; init; } = new();
    public BackendSet Release { get; init; } = new();
}
