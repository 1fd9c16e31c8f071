/*
 * Checks that the event hub client and the endpoint fetcher release their timers and requests, and
 * that tick arithmetic respects its limits. Small fakes stand in for the web and the endpoint, and
 * EngineRig supplies a clock that moves only when a test steps it. The tests watch the
 * PendingRetries and PendingFetches counters together with the number of requests the fakes saw,
 * so a leaked subscription shows up as a count that stays above zero. The tick tests at the end
 * use neither the rig nor the fakes.
 */
using System.Reactive.Linq;
using CountingHouse.Services.Telemetry.DataPlatform;
using CountingHouse.Services.Telemetry.DataPlatform.Hub;
using CountingHouse.Tests.Services.Backend;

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
            // Counted when the method is called, not when the result is subscribed to. The failure
            // then reaches the subscriber at once, so waiting time in the test comes from the
            // client's own pauses.
            Posts++;
            return Observable.Throw<string>(new WebFailure(0, "connection reset"));
        }

        public IObservable<Unit> Timer(TimeSpan duration) => Timers.After(duration, unscaled: true);
    }

    private sealed class FixedEndpoint(IClock clock) : IEndpointFetcher
    {
        /// <summary>
        /// Has a value from the start, so the client can post without waiting for a fetch.
        /// </summary>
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
        // Steps until the client gives up. The one-minute limit on rig time keeps a client that
        // never fails from looping for ever; failure would then still be null and the type check
        // below would fail.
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

        // The first post of this message fails at once and leaves one retry waiting. That brings
        // the total to 5 + 1 = 6 posts, and disposing the client must keep it there.
        client.SendMessage(new EventDto { EventId = "b" }).Subscribe(_ => { }, _ => { });
        Assert.Equal(1, client.PendingRetries);
        client.Dispose();
        rig.Run(30);
        Assert.Equal(6, hub.Posts);
    }

    /// <summary>An endpoint service that is down: each fetch fails at once, or never answers.</summary>
    private sealed class DownService(bool fails) : IObservableWeb
    {
        public int Gets { get; private set; }

        public IObservable<string> Get(string url)
        {
            // Counts calls, whichever way the service is down.
            Gets++;
            return fails ? Observable.Throw<string>(new WebFailure(503, "unavailable")) : Observable.Never<string>();
        }

        public IObservable<string> Post(
            string url,
            byte[] body,
            IReadOnlyList<KeyValuePair<string, string>> headers,
            TimeSpan timeout
        ) => Observable.Never<string>();

        public IObservable<Unit> Timer(TimeSpan duration) => Timers.After(duration, unscaled: true);
    }

    [Fact]
    public void A_failed_endpoint_fetch_is_let_go_and_one_still_running_ends_with_the_fetcher()
    {
        using var rig = new EngineRig();
        var failing = new DownService(fails: true);
        using (
            var fetcher = new EndpointFetcher(
                "http://endpoints",
                Observable.Return(true),
                failing,
                rig.Clock,
                new DataPlatformLogger(new ListLogger())
            )
        )
        {
            rig.Run(EndpointFetcher.CheckPeriod.TotalSeconds * 10);
            // One fetch at the start and one after each of ten check periods make 11, so a failed
            // fetch does not stop the later ones.
            Assert.Equal(11, failing.Gets);
            Assert.Equal(0, fetcher.PendingFetches);
        }

        var silent = new DownService(fails: false);
        // Not in a using block, because the counter is read after Dispose.
        var waiting = new EndpointFetcher(
            "http://endpoints",
            Observable.Return(true),
            silent,
            rig.Clock,
            new DataPlatformLogger(new ListLogger())
        );
        rig.Step();
        Assert.Equal(1, waiting.PendingFetches);
        waiting.Dispose();
        Assert.Equal(0, waiting.PendingFetches);
    }

    /// <summary>
    /// The extreme values act as fixed points: adding 5 to long.MaxValue leaves it unchanged. An
    /// ordinary sum that would overflow stops one short instead, as with (long.MaxValue - 3) + 10,
    /// so it cannot be mistaken for an extreme.
    /// </summary>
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
        // A millisecond is 10,000 ticks and the remainder is cut off, so one tick short of
        // 2,147,483,648 ms still gives int.MaxValue. The next tick no longer fits an int.
        Assert.Equal(int.MaxValue, Ticks.ToMilliseconds(2_147_483_648L * 10_000 - 1));
        Assert.Throws<OverflowException>(() => Ticks.ToMilliseconds(2_147_483_648L * 10_000));
        // Multiplying by 10,000 ticks would come to about ten times long.MaxValue.
        Assert.Throws<OverflowException>(() => Ticks.FromMilliseconds(long.MaxValue / 1000));
        // 2 ms are 20,000 ticks, and 5,000 more make 25,000.
        Assert.Equal(25_000, Ticks.FromMilliseconds(2) + Ticks.FromTimeSpan(TimeSpan.FromTicks(5_000)));
    }
}
