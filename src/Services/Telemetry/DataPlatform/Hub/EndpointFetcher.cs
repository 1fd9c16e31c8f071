/*
 * Keeps a current send endpoint in hand for the hub client. A timer combined with the online state
 * triggers checks, and a check fetches a new description when none is held or the present one runs
 * out within the hour. A good reply replaces the Endpoint value; a bad one leaves the old value in
 * place until a later check tries again. Users of the endpoint ask IsEndpointValid, which applies
 * a much shorter margin than the refresh does.
 */
using System.Reactive.Linq;
using Newtonsoft.Json;

namespace CountingHouse.Services.Telemetry.DataPlatform.Hub;

public sealed record EndpointModel
{
    public string? HttpVerb { get; init; }
    public string? Url { get; init; }
    public string? ContentType { get; init; }
    public string? Authorization { get; init; }
    /// <summary>
    /// A reply that leaves this out gives the earliest possible date, so the endpoint counts as
    /// expired at once.
    /// </summary>
    public DateTime ValidUntilUtc { get; init; }
}

public interface IEndpointFetcher
{
    IReadOnlyReactiveProperty<EndpointModel?> Endpoint { get; }

    bool IsEndpointValid(EndpointModel? endpoint);
}

/// <summary>Asks the endpoint-description service for a send endpoint whenever the one in hand is near its end.</summary>
public sealed class EndpointFetcher : IEndpointFetcher, IDisposable
{
    public static readonly TimeSpan CheckPeriod = TimeSpan.FromSeconds(30);
    /// <summary>
    /// Far longer than UsageBuffer, so there is time for many attempts while the old endpoint still
    /// works. With 50 minutes left it is refreshed but still usable; with 4 minutes left it is no
    /// longer used.
    /// </summary>
    public static readonly TimeSpan RefreshBuffer = TimeSpan.FromHours(1);
    public static readonly TimeSpan UsageBuffer = TimeSpan.FromMinutes(5);

    private readonly string _address;
    private readonly IObservableWeb _web;
    private readonly IClock _clock;
    private readonly IDataPlatformLogger _logger;
    private readonly CompositeDisposable _disposer = [];
    /// <summary>
    /// Sits inside _disposer, so disposing that one ends the timer and the open fetches together.
    /// </summary>
    private readonly CompositeDisposable _fetches = [];
    private readonly ReactiveProperty<EndpointModel?> _endpoint = new(null);

    public EndpointFetcher(
        string address,
        IObservable<bool> online,
        IObservableWeb web,
        IClock clock,
        IDataPlatformLogger logger
    )
    {
        (_address, _web, _clock, _logger) = (address, web, clock, logger);
        _disposer.Add(_fetches);
        // The first tick comes at once, but CombineLatest stays silent until the online state has
        // a value too. After that both a tick and a change of state cause a check, so coming back
        // online does not wait for the next tick.
        Timers
            .Every(TimeSpan.Zero, CheckPeriod, unscaled: true)
            .CombineLatest(online, (_, isOnline) => isOnline)
            .Subscribe(OnCheck)
            .AddTo(_disposer);
    }

    public IReadOnlyReactiveProperty<EndpointModel?> Endpoint => _endpoint;

    /// <summary>
    /// Exactly five minutes left is already too little. A missing endpoint counts as zero time left
    /// and so is invalid.
    /// </summary>
    public bool IsEndpointValid(EndpointModel? endpoint) => UntilExpiry(endpoint) > UsageBuffer;

    /// <summary>Fetches still waiting for their reply, which end with the fetcher.</summary>
    public int PendingFetches => _fetches.Count;

    public void Dispose() => _disposer.Dispose();

    private TimeSpan UntilExpiry(EndpointModel? endpoint) =>
        endpoint is null ? TimeSpan.Zero : endpoint.ValidUntilUtc.ToUniversalTime() - _clock.UtcNow;

    private void OnCheck(bool isOnline)
    {
        // No endpoint means zero time left, which falls through to a fetch as soon as the client
        // is online.
        if (!isOnline || UntilExpiry(_endpoint.Value) > RefreshBuffer)
            return;
        // Held only while it runs: a finished fetch would pile up for as long as the service fails.
        var fetch = new SingleAssignmentDisposable();
        // Added before subscribing because the request may finish during Subscribe. Finally then
        // finds the entry to remove; added afterwards, it would stay in the collection.
        _fetches.Add(fetch);
        fetch.Disposable = _web.Get(_address)
            .Finally(() => _fetches.Remove(fetch))
            .Subscribe(
                reply =>
                {
                    try
                    {
                        var endpoint =
                            ReflectedJson.Read<EndpointModel>(reply)
                            ?? throw new JsonSerializationException("The reply is empty.");
                        // Thrown as a JSON exception so that a reply without an address is handled
                        // like a malformed one and never replaces a working endpoint.
                        if (string.IsNullOrEmpty(endpoint.Url))
                            throw new JsonSerializationException("The reply has no Url.");
                        // Set only after both checks, so observers of Endpoint never receive a
                        // fetched model without a Url.
                        _endpoint.Value = endpoint;
                    }
                    catch (JsonException exception)
                    {
                        _logger.Debug("Error when Fetching Endpoint:\n{0}", exception.Message);
                    }
                },
                error => _logger.Debug("Error when Fetching Endpoint:\n{0}", error.Message)
            );
    }
}
