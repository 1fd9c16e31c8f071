/*
 * Fetches the changes of one named endpoint with a single GET per call and hands them over through
 * a promise. GetChanges waits for a connection, then Send builds the address, starts a timer and
 * makes the request. A timeout, a failed request or an unreadable reply ends in Fail, which logs,
 * publishes an alert and rejects. Timer and reply race for the same resolver, and the first to
 * settle it wins.
 */
using CountingHouse.App.Device;
using CountingHouse.Services.Telemetry;
using CountingHouse.Services.Telemetry.Payloads;
using Newtonsoft.Json;

namespace CountingHouse.Services.Backend.RemoteContent;

public interface IEndpointBackend
{
    IPromise<ConfigurationChangesDto> GetChanges();
}

/// <summary>Asks for the changes since the cache's mark, once connected. No retry: the next refresh is the next try.</summary>
public sealed class EndpointBackend(
    string endpointName,
    IEndpointProvider urls,
    ILastSyncTimeProvider lastSyncTime,
    IDravikConnection connection,
    IDravikConfig config,
    IDataPlatformSdk dataPlatform,
    INetworkConnectionProvider network,
    IScheduler scheduler,
    ILogger logger
) : IEndpointBackend
{
    /// <summary>
    /// The timeout starts in Send, so time spent offline does not count towards it. Take(1) keeps a
    /// later reconnection from sending the request again.
    /// </summary>
    public IPromise<ConfigurationChangesDto> GetChanges() =>
        Promise.Create<ConfigurationChangesDto>(resolver =>
            network.IsConnected.Where(connected => connected).Take(1).Subscribe(_ => Send(resolver))
        );

    private void Send(IResolver<ConfigurationChangesDto> resolver)
    {
        string url;
        try
        {
            // Built only after the wait for a connection, so the address uses the mark as it
            // stands at sending.
            url = urls.BuildUrl(endpointName, lastSyncTime);
        }
        catch (ArgumentException exception)
        {
            Fail(resolver, exception);
            return;
        }
        var timeout = config.Timeout;
        var timer = scheduler.Schedule(
            timeout,
            () => Fail(resolver, new TimeoutException($"No reply from {endpointName} within {timeout.TotalSeconds} s"))
        );
        connection
            .Get(url, config.ApiKey, timeout)
            .Then(
                body =>
                {
                    timer.Dispose();
                    // The timer may have rejected already; a late reply is then dropped.
                    if (!resolver.IsPending)
                        return;
                    try
                    {
                        var reply =
                            ReflectedJson.Read<ConfigurationChangesDto?>(body, DravikJson.Settings)
                            ?? throw new JsonSerializationException("The reply holds no changes");
                        // Read only for what the getter may throw: a bad mark then becomes a
                        // rejection here instead of an exception in the receiver.
                        _ = reply.NewLastSyncTime;
                        resolver.Resolve(reply);
                    }
                    catch (Exception exception) when (exception is JsonException or FormatException)
                    {
                        Fail(resolver, exception);
                    }
                },
                failure =>
                {
                    timer.Dispose();
                    Fail(resolver, failure);
                }
            );
    }

    private void Fail(IResolver<ConfigurationChangesDto> resolver, Exception failure)
    {
        // Without this check, a request that fails after the timeout would be logged and published
        // a second time.
        if (!resolver.IsPending)
            return;
        OnError(failure);
        resolver.Reject(failure);
    }

    private void OnError(Exception failure)
    {
        logger.Error("Error when getting {0}", failure, endpointName);
        // Only an HTTP failure carries a response code; a timeout or a parse error sends null.
        dataPlatform.Publish(
            new TechnicalHealthAlertPayload
            {
                Trigger = "DravikError",
                TriggerContext = new
                {
                    ErrorMessage = failure.Message,
                    HttpResponseCode = failure is HttpRequestFailure http ? (long?)http.ResponseCode : null,
                },
            }
        );
    }
}
