/*
 * Pins down how promises settle: callback order, disposal, exceptions thrown by user code, and the
 * turning of an exception into a typed reason. Most tests settle a promise synchronously, then
 * read it with Outcome and compare Reports, which collects what no promise could carry. Failing
 * drives the conversion rules by throwing inside the creating callback, and the Reason record
 * names the rule that produced it. OffTheLoop repeats such steps on other threads to show which
 * state they share.
 */
namespace CountingHouse.Tests.Foundation.Promises;

public sealed class SettlementTests : PromiseTestBase
{
    [Fact]
    public void Callbacks_run_in_order_and_depth_first_and_the_first_outcome_stays()
    {
        var calls = new List<string>();
        var promise = Pending<int>(out var resolver);
        promise.Then(_ =>
        {
            calls.Add("first");
            // The promise already counts as settled while its callbacks run, so these two calls
            // and the disposal change nothing.
            resolver.Resolve(2);
            resolver.Reject(Boom);
            ((IDisposable)promise).Dispose();
            // Added to a settled promise, this callback runs at once, ahead of callbacks
            // registered earlier that are still waiting.
            promise.Then(_ => calls.Add("nested"));
        });
        promise.ThenSelect(value => value + 10).Then(value => calls.Add($"derived {value}"));
        // A throwing callback is reported and does not stop the next one, which is why "last 1"
        // still arrives.
        promise.Then(_ => throw Boom);
        Assert.Same(promise, promise.Then(value => calls.Add($"last {value}")));

        resolver.Resolve(1);

        Assert.Equal(["first", "nested", "derived 11", "last 1"], calls);
        Assert.Equal(1, Outcome(promise));
        Assert.Equal($"Unhandled Exception for IPromise<Int32, Exception>: {Boom}", Assert.Single(Reports).ToString());
    }

    [Fact]
    public void A_disposed_mirror_goes_silent_and_leaves_its_source_alone()
    {
        var source = Pending<int>(out var resolver);
        var mirror = source.CreateDisposablePromise();
        var heard = false;
        mirror.Finally(() => heard = true);

        // Disposal is not an outcome: even Finally stays unheard, and the mirror reads as null
        // afterwards.
        mirror.Dispose();
        resolver.Resolve(1);

        Assert.False(heard);
        Assert.Null(Outcome(mirror));
        Assert.Equal(1, Outcome(source));
    }

    [Fact]
    public void What_the_creating_code_throws_rejects_unless_it_has_settled()
    {
        Assert.Same(Boom, Outcome(Promise.Create(_ => throw Boom)));
        Assert.Equal(
            "boom",
            ReasonOf<string>(Promise.Create<int, string>((_, _) => throw Boom, exception => exception.Message))
        );
        // The promise is already resolved with 1 when the exception comes, so the exception is
        // dropped without rejection or report.
        Assert.Equal(
            1,
            Outcome(
                Promise.Create<int, string>(
                    (resolve, _) =>
                    {
                        resolve(1);
                        throw Boom;
                    }
                )
            )
        );
        Assert.Empty(Reports);
    }

    [Fact]
    public void A_foreign_exception_disposes_a_typed_promise_before_it_is_reported()
    {
        // The source fails with an Exception while the continuation's reason is a string, and
        // nothing here converts one to the other, so the new promise cannot be rejected.
        var next = Pending<int>(out var resolver).ThenContinueWith(_ => Promise.Resolve<int, string>(1));
        bool? pendingAtReport = null;
        // Reading IsPending inside the handler captures the state at the moment of the report.
        // Checking after the rejection could not tell which came first.
        PromiseFramework.OnUnhandledException.Subscribe(_ =>
            pendingAtReport = ((IResolver<int, string>)next).IsPending
        );

        resolver.Reject(Boom);

        Assert.False(pendingAtReport);
        Assert.Null(Outcome(next));
        Assert.Equal([(Boom, typeof(string))], Reports.Select(report => (report.Exception, report.ReasonType)));
    }

    [Fact]
    public void The_failure_rule_takes_the_exception_then_a_carried_reason_then_a_transformer_then_a_constructor()
    {
        // Boom already is an InvalidOperationException, so it becomes the reason itself and no
        // conversion is needed.
        Assert.Same(Boom, Outcome(Failing<InvalidOperationException>(Boom)));
        Assert.Equal("constructed", ReasonOf<Reason>(Failing<Reason>(Boom)).Origin);

        var replaced = PromiseFramework.RegisterErrorTransformer(_ => new Reason("replaced"));
        using (PromiseFramework.RegisterErrorTransformer(_ => new Reason("transformed")))
        {
            // The second registration has taken the first one's place, so disposing the older
            // handle must leave the newer transformer working.
            replaced.Dispose();
            Assert.Equal("transformed", ReasonOf<Reason>(Failing<Reason>(Boom)).Origin);
            // A PromiseException that carries a Reason wins over the transformer, although one is
            // registered at this point.
            Assert.Equal(
                "carried",
                ReasonOf<Reason>(Failing<Reason>(new PromiseException<Reason>(new("carried")))).Origin
            );
        }
        Assert.Equal("constructed", ReasonOf<Reason>(Failing<Reason>(Boom)).Origin);
        Assert.Empty(Reports);
    }

    [Fact]
    public void A_failing_transformer_is_reported_as_well_as_the_exception()
    {
        var second = new FormatException();
        using var registration = PromiseFramework.RegisterErrorTransformer<string>(_ => throw second);

        Assert.Null(Outcome(Failing<string>(Boom)));
        // The transformer's own failure is reported first, then the exception it was meant to
        // convert; the promise stays without an outcome.
        Assert.Equal([second, Boom], Reports.Select(report => report.Exception));
    }

    [Fact]
    public void Code_off_the_loop_shares_one_state_that_the_loop_does_not_see()
    {
        var seen = new List<Exception>();
        string? transformed = null;
        // Each call runs on a new thread, so the handler can only hear the next call's failure if
        // threads off the loop share their state.
        OffTheLoop(() => PromiseFramework.OnUnhandledException.Subscribe(report => seen.Add(report.Exception)));
        OffTheLoop(() => Failing<string>(Boom));
        using var registration = OffTheLoop(() => PromiseFramework.RegisterErrorTransformer(error => error.Message));
        OffTheLoop(() => Failing<string>(Boom).Then(_ => { }, reason => transformed = reason));

        Assert.Equal([Boom], seen);
        Assert.Equal("boom", transformed);
        Assert.Empty(Reports);
        // Back on the loop's thread the transformer is not visible, so the exception finds no
        // conversion and goes to this loop's Reports.
        Assert.Null(Outcome(Failing<string>(Boom)));
        Assert.Equal([Boom], Reports.Select(report => report.Exception));
    }

    private static T OffTheLoop<T>(Func<T> work)
    {
        T result = default!;
        var thread = new Thread(() => result = work());
        thread.Start();
        // Waiting here keeps the steps in sequence and guarantees that the result has been written
        // before it is read.
        thread.Join();
        return result;
    }

    private static IPromise<int, E> Failing<E>(Exception exception) => Promise.Create<int, E>(_ => throw exception);

    private sealed record Reason(string Origin)
    {
        /// <summary>
        /// The attribute marks the constructor used as the last resort; being private, it is out of
        /// reach for the tests' own code, so "constructed" can only come from that rule.
        /// </summary>
        [ReasonConstructor]
        private Reason(Exception _)
            : this("constructed") { }
    }
}
