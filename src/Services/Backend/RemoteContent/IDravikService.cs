namespace CountingHouse.Services.Backend.RemoteContent;

public interface ILastSyncTimeProvider
{
    IOptional<DateTime> LastSyncTime { get; }
}

/// <summary>How an endpoint's address is built.</summary>
public interface IEndpointProvider
{
    bool RequiresZentrikId { get; }

    string BuildUrl(string endpointName, ILastSyncTimeProvider lastSyncTime);
}

public interface IDefaultEndpointProvider : IEndpointProvider;

/// <summary>The remote-content client. Asking twice for a name gives the first endpoint, whatever the rule.</summary>
public interface IDravikService
{
    IEndpoint GetEndpoint(string endpointName);

    IEndpoint GetEndpoint(string endpointName, IEndpointProvider provider);
}
