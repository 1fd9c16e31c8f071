/*
 * Tests web requests at three levels: the settings a request carries, its retries through the call
 * queue, and the callbacks of a single exchange. The first tests only build EngineWebRequestData
 * and ask it whether it would retry, so they need no server. The later ones start a LiveBackend,
 * give it a fault and step the shared engine rig in real time until a callback has run. xUnit
 * makes a new instance for each test case, so rig, log and queue are not carried over from one to
 * the next.
 */
using CountingHouse.Backends;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Backend.Calls;

namespace CountingHouse.Tests.Services.Backend;

public sealed class EngineWebRequestTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly ListLogger _log = new();
    private readonly ServerCallQueue _queue;

    /// <summary>
    /// The field initializers have run by now, so the queue can take _log. TestConnection starts
    /// out connected, so the queue is not held back by a missing network.
    /// </summary>
    public EngineWebRequestTests() =>
        _queue = new ServerCallQueue(Schedulers.Scaled, new ServerCallLogger(_log), new TestConnection());

    public void Dispose()
    {
        // The queue goes before the rig whose loop drives it.
        _queue.Dispose();
        _rig.Dispose();
    }

    /// <summary>
    /// Factory name, expected verb and expected body. The verbs that send no body are expected to
    /// carry an empty string, not null.
    /// </summary>
    public static TheoryData<string, EngineWebRequestType, string> Factories =>
        new()
        {
            { "Get", EngineWebRequestType.Get, "" },
            { "Head", EngineWebRequestType.Head, "" },
            { "Post", EngineWebRequestType.Post, "body" },
            { "Put", EngineWebRequestType.Put, "body" },
            { "Delete", EngineWebRequestType.Delete, "" },
        };

    [Theory]
    [MemberData(nameof(Factories))]
    public void A_factory_without_options_makes_its_verb_with_no_retry_limit_a_minute_to_answer_and_half_one_between(
        string factory,
        EngineWebRequestType type,
        string body
    )
    {
        var request = factory switch
        {
            "Get" => EngineWebRequestData.Get("http://x/"),
            "Head" => EngineWebRequestData.Head("http://x/"),
            "Post" => EngineWebRequestData.Post("http://x/", "body"),
            "Put" => EngineWebRequestData.Put("http://x/", "body"),
            _ => EngineWebRequestData.Delete("http://x/"),
        };

        Assert.Equal(
            (type, "http://x/", body, TimeSpan.FromSeconds(60), TimeSpan.FromSeconds(30), false),
            (
                request.Type,
                request.Url,
                request.BodyData,
                request.Timeout,
                request.TimeUntilRetry,
                request.NullIsValidResult
            )
        );
        // Shows that the default has no limit in practice: even at 2147483646 retries so far, one
        // more is allowed.
        Assert.True(request.ShouldRetryOnTimeout(int.MaxValue - 1));
        Assert.True(request.ShouldRetryOnError(new InvalidOperationException(), int.MaxValue - 1));
    }

    /// <summary>
    /// A limit of -1 means no limit, but other negative numbers do not: -2 allows no retry at all.
    /// Otherwise a retry needs fewer made than the limit, so with 3 allowed the third is made after
    /// 2, and after 3 it stops.
    /// </summary>
    [Theory]
    [InlineData(-1, 1000, true)]
    [InlineData(3, 2, true)]
    [InlineData(3, 3, false)]
    [InlineData(0, 0, false)]
    [InlineData(-2, 0, false)]
    public void Time_outs_and_errors_alike_are_retried_while_fewer_retries_than_the_limit_were_made(
        int maxRetries,
        int retriesSoFar,
        bool retried
    )
    {
        // After the limit come the seconds to wait for an answer and the seconds between attempts;
        // neither affects the two answers checked here.
        var request = EngineWebRequestData.Get("http://x/", maxRetries, 1, 1);
        Assert.Equal(
            (retried, retried),
            (
                request.ShouldRetryOnTimeout(retriesSoFar),
                request.ShouldRetryOnError(new TimeoutException(), retriesSoFar)
            )
        );
    }

    /// <summary>
    /// The first attempt is not a retry, so a limit of 2 gives 3 requests and a limit of 0 still
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void Over_the_queue_a_refused_request_is_sent_once_and_then_once_for_each_retry_allowed(
        int maxRetries,
        int attempts
    )
    {
        using var backend = new LiveBackend();
        // Times is null so that the refusal also meets the retries; a fault given without it, as
        // in the other tests, leaves later requests to be answered normally.
        backend.Server.Fail(
            new Fault(FaultKind.Status)
            {
                StatusCode = 404,
                Body = "gone",
                Times = null,
            }
        );
        var (code, body) = (0L, "");
        var failed = false;
        _queue
            .Request(
                new EngineWebRequestCallExecutor(_rig.Platform),
                EngineWebRequestData.Get(backend.Server.Address + "/nothing", maxRetries, 10, 0.2)
            )
            .OnSuccess(_ => Assert.Fail("a 404 is no success"))
            .OnError(error =>
            {
                // Read inside the handler, where the exchange is still whole.
                var refused = Assert.IsType<EngineWebRequestException>(error);
                (code, body, failed) = (refused.ResponseCode, refused.Response, true);
            });

        _rig.WaitFor(() => failed);
        // Idles for longer than the 0.2 seconds between attempts, so that one retry too many would
        // reach the server before the count is taken.
        _rig.Idle(0.5);

        Assert.Equal((404, "gone"), (code, body));
        Assert.Equal(attempts, backend.Seen("/nothing").Count);
        _log.Entries.Clear();
    }

    [Fact]
    public void A_pending_exchange_takes_one_handler_of_each_kind_and_a_finished_one_runs_them_at_once()
    {
        using var backend = new LiveBackend();
        // The delay keeps the exchange pending while the handlers are set. If it had already
        // finished, a second handler would run at once instead of being refused.
        backend.Server.Fail(new Fault(FaultKind.Delay) { Delay = TimeSpan.FromSeconds(0.5) });
        var execution = new EngineWebRequestExecution(
            EngineWebRequestData.Post(backend.Server.Address + "/nothing", "{}"),
            _rig.Platform.Web
        );
        List<string> seen = [];
        execution.OnProgress(value => seen.Add("progress " + value));
        execution.OnComplete(() => seen.Add("complete"));
        Assert.Equal(
            "OnComplete callback was already set",
            Assert.Throws<InvalidOperationException>(() => execution.OnComplete(() => { })).Message
        );
        Assert.Equal(
            "OnProgress callback was already set",
            Assert.Throws<InvalidOperationException>(() => execution.OnProgress(_ => { })).Message
        );
        _rig.WaitFor(() => seen.Contains("complete"));

        // Once finished, the exchange accepts further handlers and calls them on the spot,
        // progress with its final value of 1. No step of the loop comes between these lines and
        // the check.
        execution.OnComplete(() => seen.Add("late complete"));
        execution.OnProgress(value => seen.Add("late progress " + value));
        Assert.Equal(["progress 0", "progress 1", "complete", "late complete", "late progress 1"], seen);
        // A verb outside the enum is refused when the execution is built, before anything could be
        // sent.
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            new EngineWebRequestExecution(
                new EngineWebRequestData((EngineWebRequestType)9, "http://x/", "", 0, TimeSpan.Zero, TimeSpan.Zero),
                _rig.Platform.Web
            )
        );
    }

    [Fact]
    public void A_failure_without_an_exchange_says_it_failed_with_no_code_and_no_reply()
    {
        // Made without an exchange, the exception still has to answer its properties: empty
        // strings, a code of 0 and an empty header collection, not null.
        var failure = new EngineWebRequestException();
        Assert.Equal(
            (true, 0L, "", "", 0),
            (failure.Error, failure.ResponseCode, failure.Response, failure.Exception, failure.ResponseHeaders.Count)
        );
    }
}
