using System.Reactive.Linq;
using CountingHouse.Services.Telemetry.DataPlatform;
using CountingHouse.Services.Telemetry.DataPlatform.Hub;

namespace CountingHouse.Tests.Services.Telemetry.Pipeline;

public sealed class EventHubClientTests
{
    /// <summary>A hub that never answers; its timers run on the loop's time.</summary>
    private sealed class SilentHub : IObservableWeb
    {
        public int Posts { get; private set; }

        public IObservable<string> Get(string url) => Observable.Never<string>();

        public IObservable<string> Post(
            string url,
            byte[] body,
            IReadOnlyList<KeyValuePair<string, string>> headers,
            TimeSpan timeout
        )
        {
            Posts++;
            return Observable.Throw<string>(new WebFailure(0, "connection reset"));
        }

        public IObservable<Unit> Timer(TimeSpan duration) => Timers.After(duration, unscaled: true);
    }

    private sealed class FixedEndpoint(IClock clock) : IEndpointFetcher
    {
        public IReadOnlyReactiveProperty<EndpointModel?> Endpoint { get; } =
            new ReactiveProperty<EndpointModel?>(
                new EndpointModel { Url = "http://127.0.0.1:9", ValidUntilUtc = clock.UtcNow.AddHours(2) }
            );

        public bool IsEndpointValid(EndpointModel? endpoint) => true;
    }

    [Fact]
    public void A_retry_lets_its_timer_go_once_it_fires_and_a_disposed_client_posts_no_more()
    {
        using var rig = new EngineRig();
        var hub = new SilentHub();
        var client = new EventHubClient(
            new FixedEndpoint(rig.Clock),
            Observable.Return(true),
            new RetryExponential(new DataPlatformConfig("", 1, 5, 10, 1, 5, "events.jsonl")),
            hub,
            rig.Clock
        );
        Exception? failure = null;
        client.SendMessage(new EventDto { EventId = "a" }).Subscribe(_ => { }, error => failure = error);
        var held = new List<int>();
        while (failure is null && rig.Clock.Elapsed < TimeSpan.FromMinutes(1))
        {
            held.Add(client.PendingRetries);
            rig.Step();
        }
        Assert.IsType<EventHubsCommunicationException>(failure);
        Assert.Equal(5, hub.Posts);
        // One pause at a time, and none left behind by those that ran.
        Assert.Equal(1, held.Max());
        Assert.Equal(0, client.PendingRetries);

        client.SendMessage(new EventDto { EventId = "b" }).Subscribe(_ => { }, _ => { });
        Assert.Equal(1, client.PendingRetries);
        client.Dispose();
        rig.Run(30);
        Assert.Equal(6, hub.Posts);
    }

    /// <summary>An endpoint-description service that answers each fetch as it is told.</summary>
    private sealed class EndpointService(Func<IObservable<string>> answer) : IObservableWeb
    {
        public int Fetches { get; private set; }

        public IObservable<string> Get(string url)
        {
            Fetches++;
            return answer();
        }

        public IObservable<string> Post(
            string url,
            byte[] body,
            IReadOnlyList<KeyValuePair<string, string>> headers,
            TimeSpan timeout
        ) => Observable.Never<string>();

        public IObservable<Unit> Timer(TimeSpan duration) => Timers.After(duration, unscaled: true);
    }

    private sealed class QuietLogger : IDataPlatformLogger
    {
        public void Trace(string message, params object?[] values) { }

        public void Debug(string message, params object?[] values) { }

        public void Error(string message, Exception? error, params object?[] values) { }

        public void Critical(string message, Exception? error, params object?[] values) { }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fetch_of_the_endpoint_is_let_go_once_it_ends_however_it_ends(bool isAnswered)
    {
        using var rig = new EngineRig();
        var service = new EndpointService(() =>
            isAnswered
                ? Observable.Return("{ \"Url\": \"\" }")
                : Observable.Throw<string>(new WebFailure(503, "unavailable"))
        );
        using var fetcher = new EndpointFetcher(
            "http://127.0.0.1:9",
            Observable.Return(true),
            service,
            rig.Clock,
            new QuietLogger()
        );

        rig.Run(5 * 60);

        // Asked every half minute, as no answer gives an endpoint, and nothing of a finished fetch is kept.
        Assert.True(service.Fetches >= 10, $"{service.Fetches} fetches");
        Assert.Equal(0, fetcher.PendingFetches);
        Assert.Null(fetcher.Endpoint.Value);
    }

    [Fact]
    public void A_fetch_still_on_its_way_is_held_until_the_fetcher_ends()
    {
        using var rig = new EngineRig();
        var service = new EndpointService(Observable.Never<string>);
        var fetcher = new EndpointFetcher(
            "http://127.0.0.1:9",
            Observable.Return(true),
            service,
            rig.Clock,
            new QuietLogger()
        );
        rig.Step();
        Assert.Equal(1, fetcher.PendingFetches);
        fetcher.Dispose();
        rig.Run(60);
        Assert.Equal(1, service.Fetches);
    }

    [Theory]
    [InlineData(long.MaxValue, 5, long.MaxValue)]
    [InlineData(long.MinValue, -5, long.MinValue)]
    [InlineData(5, long.MaxValue, long.MaxValue)]
    [InlineData(long.MaxValue - 3, 10, long.MaxValue - 1)]
    [InlineData(long.MinValue + 3, -10, long.MinValue + 1)]
    [InlineData(40, -2, 38)]
    public void Tick_sums_keep_the_extremes_and_stop_just_inside_them(long ticks, long other, long sum) =>
        Assert.Equal(sum, Ticks.Add(ticks, other));

    [Fact]
    public void Ticks_that_do_not_fit_milliseconds_are_refused()
    {
        Assert.Equal(int.MaxValue, Ticks.ToMilliseconds(2_147_483_648L * 10_000 - 1));
        Assert.Throws<OverflowException>(() => Ticks.ToMilliseconds(2_147_483_648L * 10_000));
        Assert.Throws<OverflowException>(() => Ticks.FromMilliseconds(long.MaxValue / 1000));
        Assert.Equal(25_000, Ticks.FromMilliseconds(2) + Ticks.FromTimeSpan(TimeSpan.FromTicks(5_000)));
    }
}
