using System.Reactive.Linq;
using System.Reactive.Subjects;
using System.Text;
using Newtonsoft.Json;

namespace CountingHouse.Services.Telemetry.DataPlatform.Hub;

public interface IEventHubClient
{
    IReadOnlyReactiveProperty<bool> Available { get; }

    /// <summary>Yields the service's reply once, or fails once no retry is left.</summary>
    IObservable<string> SendMessage(EventDto record);
}

public sealed class UnauthorizedEventHubAccessException(string message, Exception inner)
    : UnauthorizedAccessException(message, inner);

/// <summary>Posts one event at a time to the endpoint in hand; a post that got no reply may be tried again in place.</summary>
public sealed class EventHubClient : IEventHubClient, IDisposable
{
    public const string ContentType = "application/json;type=entry;charset=utf-8";
    public const string SendPath = "/messages?timeout=60&api-version=2014-01";
    public static readonly TimeSpan DefaultOperationTimeout = TimeSpan.FromSeconds(60);

    private readonly IRetryPolicy _retryPolicy;
    private readonly IObservableWeb _web;
    private readonly IClock _clock;
    private readonly CompositeDisposable _disposer = [];
    private readonly CompositeDisposable _retryTimers = [];
    private readonly ReactiveProperty<bool> _endpointIsValid = new(false);
    private readonly IReadOnlyReactiveProperty<bool> _available;
    private string _hubAddress = "";
    private IReadOnlyList<KeyValuePair<string, string>> _headers = [];

    public EventHubClient(
        IEndpointFetcher fetcher,
        IObservable<bool> online,
        IRetryPolicy retryPolicy,
        IObservableWeb web,
        IClock clock
    )
    {
        (_retryPolicy, _web, _clock) = (retryPolicy, web, clock);
        _disposer.Add(_retryTimers);
        _available = _endpointIsValid
            .CombineLatest(online, (valid, isOnline) => valid && isOnline)
            .ToReadOnlyReactiveProperty(false)
            .AddTo(_disposer);
        fetcher
            .Endpoint.Where(endpoint => endpoint is not null)
            .Subscribe(endpoint =>
            {
                _hubAddress = endpoint!.Url ?? "";
                _headers = [new("Authorization", endpoint.Authorization ?? ""), new("Content-Type", ContentType)];
                _endpointIsValid.Value = fetcher.IsEndpointValid(endpoint);
            })
            .AddTo(_disposer);
    }

    public IReadOnlyReactiveProperty<bool> Available => _available;

    public IObservable<string> SendMessage(EventDto record)
    {
        // Stamped once a send, so that the retries within it post the very same text.
        record.SentEventTimeUtc = _clock.UtcNow;
        var eventRecord = new EventRecord(record);
        var result = new AsyncSubject<string>();
        Attempt(eventRecord, _hubAddress + SendPath, _headers, result);
        return result;
    }

    public void Dispose() => _disposer.Dispose();

    private void Attempt(
        EventRecord record,
        string url,
        IReadOnlyList<KeyValuePair<string, string>> headers,
        AsyncSubject<string> result
    )
    {
        var timeout = new TimeoutHelper(DefaultOperationTimeout, startTimeout: true, _clock);
        _web.Post(url, Encoding.UTF8.GetBytes(record.Text), headers, DefaultOperationTimeout)
            .Subscribe(
                reply =>
                {
                    _retryPolicy.ResetRetryCount(record.Id);
                    result.OnNext(reply);
                    result.OnCompleted();
                },
                failure =>
                {
                    var error = Translate(failure);
                    _retryPolicy.IncrementRetryCount(record.Id);
                    if (_retryPolicy.GetNextRetryInterval(record.Id, error, timeout.RemainingTime()) is not { } pause)
                    {
                        result.OnError(error);
                        return;
                    }
                    // Held only while it waits: a spent timer would pile up for as long as the posts fail.
                    var wait = new SingleAssignmentDisposable();
                    _retryTimers.Add(wait);
                    wait.Disposable = _web.Timer(pause)
                        .Subscribe(_ =>
                        {
                            _retryTimers.Remove(wait);
                            Attempt(record, url, headers, result);
                        });
                }
            );
    }

    /// <summary>Live retry pauses, which end with the client.</summary>
    public int PendingRetries => _retryTimers.Count;

    /// <summary>An event as it goes out: written once a send, so that every post of that send is the same text.</summary>
    private sealed class EventRecord(EventDto record)
    {
        public string Id { get; } = record.EventId ?? "";
        public string Text { get; } = ReflectedJson.Write(record, Pipeline.EventCache.Json);
    }

    private static Exception Translate(Exception failure) =>
        failure switch
        {
            WebFailure { StatusCode: 0 } web => new EventHubsCommunicationException(web.Message, web),
            WebFailure { StatusCode: 401 } web => new UnauthorizedEventHubAccessException(web.Message, web),
            _ => failure,
        };
}
