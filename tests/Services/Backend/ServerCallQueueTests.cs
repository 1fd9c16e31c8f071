/*
 * Checks how ServerCallQueue starts, times out, retries and finishes calls, along with the state
 * machine and progress chaining used for such operations. A test passes a Request, which holds the
 * limits, and an Executor, whose Answer delegate plays the server, then registers handlers on the
 * returned call. Nothing waits in real time: _rig.Run advances the clock and _connection switches
 * the network on or off. The test framework creates a new instance of the class for each test, so
 * queue, log and connection start fresh.
 */
using CountingHouse.Services.Backend.Calls;

namespace CountingHouse.Tests.Services.Backend;

public sealed class ServerCallQueueTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly TestConnection _connection = new();
    private readonly CallLog _log = new();
    private readonly ServerCallQueue _queue;

    /// <summary>
    /// Field initialisers run before this body, so the rig is already set up when the queue is
    /// given its scheduler.
    /// </summary>
    public ServerCallQueueTests() => _queue = new ServerCallQueue(Schedulers.Scaled, _log, _connection);

    public void Dispose()
    {
        // The queue goes before the rig whose scheduler it uses.
        _queue.Dispose();
        _rig.Dispose();
    }

    /// <summary>
    /// The executor answers inside Request, before any handler is attached, and no time is run
    /// afterwards. The call must therefore keep its outcome and hand it to late handlers, once
    /// each.
    /// </summary>
    [Fact]
    public void A_call_that_ends_at_once_still_reaches_handlers_registered_afterwards()
    {
        var executor = new Executor { Answer = process => process.OnSuccess("done") };
        var call = _queue.Request(executor, new Request());
        string? result = null;
        var sent = 0;
        call.OnSent(() => sent++).OnSuccess(value => result = value);
        Assert.Equal(("done", 1, 1), (result, sent, executor.Calls));
    }

    [Fact]
    public void Nothing_starts_offline_and_the_wait_has_no_limit()
    {
        _connection.Connected.Value = false;
        var executor = new Executor { Answer = process => process.OnSuccess("done") };
        string? result = null;
        _queue.Request(executor, new Request()).OnSuccess(value => result = value);
        // 600 seconds are sixty times the request's time-out, so waiting for a connection does not
        // count towards it.
        _rig.Run(600);
        Assert.Equal(0, executor.Calls);

        // Reconnecting starts the waiting call directly, without any time being run.
        _connection.Connected.Value = true;
        Assert.Equal(("done", 1), (result, executor.Calls));
    }

    [Fact]
    public void A_timed_out_attempt_is_retried_after_the_delay_and_its_late_reply_is_dropped()
    {
        var processes = new List<IProcess<string>>();
        // Stores each attempt's process without answering, so the test can reply to either attempt
        // later.
        var executor = new Executor { Answer = processes.Add };
        var request = new Request { RetryOnTimeout = true };
        var (sent, timeouts, results, errors) = (0, 0, new List<string>(), 0);
        _queue
            .Request(executor, request)
            .OnSent(() => sent++)
            .OnTimeout(() => timeouts++)
            .OnSuccess(results.Add)
            .OnError(_ => errors++);

        // The first attempt times out at 10 seconds. The retry is due 5 seconds after that, so it
        // has not started at 10.1 but has at 15.1.
        _rig.Run(10.1);
        Assert.Equal((1, 1), (timeouts, executor.Calls));
        _rig.Run(5);
        Assert.Equal(2, executor.Calls);
        // The reply to the abandoned attempt arrives first and must not be taken for the result of
        // the second one.
        processes[0].OnSuccess("late");
        processes[1].OnSuccess("in time");

        // OnSent fires once per attempt, hence 2, while success is reported once for the whole
        // call.
        Assert.Equal((2, 1, 0), (sent, timeouts, errors));
        Assert.Equal(["in time"], results);
    }

    [Fact]
    public void Time_outs_and_errors_share_one_retry_count_and_the_final_error_is_the_callers()
    {
        var attempt = 0;
        var executor = new Executor
        {
            Answer = process =>
            {
                // Time out on the first attempt, fail on the others.
                if (attempt++ > 0)
                    process.OnError(new InvalidOperationException("refused"));
            },
        };
        // With two retries allowed, the time-out asks with count 0 and the first error with 1, and
        // both are granted. The second error asks with 2, which is refused, so three attempts are
        // made and that error goes to the caller.
        var request = new Request { MaxRetries = 2 };
        Exception? error = null;
        _queue.Request(executor, request).OnError(e => error = e);

        _rig.Run(60);
        Assert.Equal([0, 1, 2], request.Asked);
        Assert.Equal(3, executor.Calls);
        Assert.Equal("refused", error?.Message);
        Assert.Contains(_log.Errors, e => e.Contains("Server Call failed with exception refused"));
    }

    [Fact]
    public void A_time_out_that_is_not_retried_reaches_the_caller_as_a_time_out_error()
    {
        var executor = new Executor { Answer = _ => { } };
        Exception? error = null;
        // MaxRetries of 0 refuses the first retry, so the time-out becomes final. The message
        // carries the number of time-outs and, on its second line, the request's ToString text.
        _queue.Request(executor, new Request { MaxRetries = 0 }).OnError(e => error = e);
        _rig.Run(10.1);
        var timeout = Assert.IsType<TimeoutException>(error);
        Assert.Equal(
            $"Server Call timed out 1 times, but will not be retried anymore.{Environment.NewLine}test request",
            timeout.Message
        );
    }

    [Fact]
    public void An_inactivity_time_out_counts_from_the_last_change_of_progress()
    {
        IProcess<string>? process = null;
        var timeouts = 0;
        _queue
            .Request(new Executor { Answer = p => process = p }, new Request { MaxRetries = 0 })
            .OnTimeout(() => timeouts++);
        _rig.Run(5);
        // Progress at 5 seconds restarts the 10-second limit, moving the time-out to 15. At 14.9
        // it has not fired; at 15.1 it has.
        process!.OnProgress(0.4f);
        _rig.Run(9.9);
        Assert.Equal(0, timeouts);
        _rig.Run(0.2);
        Assert.Equal(1, timeouts);
    }

    /// <summary>
    /// A null result becomes an error naming the expected type unless NullIsValidResult is set. The
    /// success handler asks to be triggered on null, since otherwise the accepted row could not
    /// observe its success.
    /// </summary>
    [Theory]
    [InlineData(false, "Received null result, although Server Call result of type String expected.")]
    [InlineData(true, null)]
    public void An_empty_result_fails_unless_the_request_accepts_it(bool accepted, string? expected)
    {
        var executor = new Executor { Answer = process => process.OnSuccess(null!) };
        Exception? error = null;
        var succeeded = false;
        _queue
            .Request(executor, new Request { MaxRetries = 0, NullIsValidResult = accepted })
            .OnError(e => error = e)
            .OnSuccess(_ => succeeded = true, triggerOnNullResult: true);
        Assert.Equal(expected, error?.Message);
        Assert.Equal(accepted, succeeded);
        if (!accepted)
            _log.Errors.Clear();
    }

    [Fact]
    public void After_disposal_no_attempt_starts_and_no_handler_runs()
    {
        var executor = new Executor { Answer = process => process.OnError(new InvalidOperationException("no")) };
        var heard = 0;
        // The first attempt fails within Request and leaves a retry pending. Five retries at
        // 5-second intervals would fit easily into the 60 seconds run below, so a count of 1 shows
        // that disposal cancelled them, and silently: neither handler hears of it.
        _queue.Request(executor, new Request { MaxRetries = 5 }).OnError(_ => heard++).OnCancel(() => heard++);
        _queue.Dispose();
        _rig.Run(60);
        Assert.Equal((1, 0), (executor.Calls, heard));
    }

    /// <summary>
    /// Once timed out, a call can still fail but can neither succeed nor be cancelled. A refused
    /// transition leaves the state as it was and logs a warning instead of throwing.
    /// </summary>
    [Fact]
    public void Transitions_outside_the_table_are_refused_with_a_warning()
    {
        var machine = new ServerCallStateMachine(_log);
        machine.Send();
        machine.Timeout();
        machine.Succeed();
        machine.Cancel();
        Assert.Equal(ServerCallState.Timeout, machine.State.Value);
        machine.Fail();
        Assert.Equal(ServerCallState.Error, machine.State.Value);
        Assert.Equal(
            [
                "Server Call tried to transition from state 'Timeout' to 'Success', but that transition is not defined.",
                "Server Call tried to transition from state 'Timeout' to 'Cancel', but that transition is not defined.",
            ],
            _log.Warnings
        );
    }

    [Fact]
    public void Progress_of_a_chain_is_halved_between_its_two_operations()
    {
        var first = new Progression<int>();
        var second = new Progression<string>();
        var seen = new List<float>();
        string? result = null;
        using var disposer = new CompositeDisposer();
        // The first operation fills 0 to 0.5 and the second 0.5 to 1, so half of the first is 0.25
        // and half of the second is 0.75.
        var chain = OperationProgress.ContinueWith(first, _ => second, disposer);
        chain.Progress.Subscribe(seen.Add);
        chain.Success.Subscribe(value => result = value);

        first.OnProgress(0.5f);
        first.OnSuccess(1);
        second.OnProgress(0.5f);
        second.OnSuccess("both");

        // The leading 0 is the current value delivered on subscribing. The value 0.5 appears once,
        // although it is both the end of the first operation and the start of the second.
        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 1f], seen);
        Assert.Equal("both", result);
        // An exception thrown while creating the operation does not escape; it becomes the
        // operation's error and still reaches a subscriber that comes later.
        var failed = OperationProgress.Create<int>(_ => throw new InvalidOperationException("at once"));
        Exception? error = null;
        failed.Error.Subscribe(e => error = e);
        Assert.Equal("at once", error?.Message);
    }

    /// <summary>
    /// Stands in for the server and is ready at all times, so only the connection, the retry delay
    /// or disposal can hold an attempt back.
    /// </summary>
    private sealed class Executor : ICallExecutor<Request, string>
    {
        public required Action<IProcess<string>> Answer { get; init; }
        public int Calls { get; private set; }
        public IReadOnlyReactiveProperty<bool> CanBeExecuted { get; } = new ReactiveProperty<bool>(true);

        public void ExecuteServerCall(Request requestData, IProcess<string> process)
        {
            Calls++;
            // The start is reported before Answer runs, because Answer may end the process at
            // once.
            process.OnStart();
            Answer(process);
        }
    }

    /// <summary>
    /// Left at its defaults it allows no retry. Both retry questions record their count in Asked,
    /// which lets a test see that time-outs and errors share one counter.
    /// </summary>
    private sealed class Request : IServerCallRequest
    {
        public int MaxRetries { get; init; }
        public bool RetryOnTimeout { get; init; }
        public bool NullIsValidResult { get; init; }
        public List<int> Asked { get; } = [];
        public TimeSpan Timeout => TimeSpan.FromSeconds(10);
        public TimeSpan TimeUntilRetry => TimeSpan.FromSeconds(5);

        public bool ShouldRetryOnTimeout(int retriesSoFar)
        {
            Asked.Add(retriesSoFar);
            // RetryOnTimeout lifts the limit for time-outs only; errors remain bound by
            // MaxRetries.
            return RetryOnTimeout || retriesSoFar < MaxRetries;
        }

        public bool ShouldRetryOnError(Exception error, int retriesSoFar)
        {
            Asked.Add(retriesSoFar);
            return retriesSoFar < MaxRetries;
        }

        public override string ToString() => "test request";
    }

    /// <summary>
    /// Keeps errors and the warnings that come without a request, such as those of the state
    /// machine; the remaining messages are dropped.
    /// </summary>
    private sealed class CallLog : IServerCallLogger
    {
        public List<string> Errors { get; } = [];
        public List<string> Warnings { get; } = [];

        public void Trace(IServerCallRequest request, string message, params object?[] args) { }

        /// <summary>
        /// Formatting happens even without arguments, so a message containing a stray brace would
        /// throw here.
        /// </summary>
        public void Warning(string message, params object?[] args) => Warnings.Add(string.Format(message, args));

        public void Warning(IServerCallRequest request, string message, params object?[] args) { }

        public void Debug(string message, params object?[] args) { }

        /// <summary>
        /// The exception itself is not recorded, so a test finds its text only if the formatted
        /// message includes it.
        /// </summary>
        public void Error(IServerCallRequest request, Exception e, string message, params object?[] args) =>
            Errors.Add(string.Format(message, args));
    }
}
