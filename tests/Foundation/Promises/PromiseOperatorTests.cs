/*
 * Checks the operators that chain, convert and recover promises, with untyped reasons (exceptions)
 * and typed ones (strings here), and the bridges between promises and observable streams. Most
 * tests build a chain on an already settled promise and read its end through the base class's
 * Outcome. Others hold back a resolver or a subject, so that the state before and after settling
 * can be compared.
 */
namespace CountingHouse.Tests.Foundation.Promises;

public sealed class PromiseOperatorTests : PromiseTestBase
{
    [Fact]
    public void A_typed_chain_recovers_step_by_step()
    {
        var handled = new List<string>();
        // The first step is skipped because the chain is already rejected. TryToCatch replaces the
        // reason with a new rejection, which Handle records and passes on. After Catch has turned
        // it into 7, the last Handle has nothing to record.
        var loaded = Promise
            .Reject<int, string>("main")
            .ThenContinueWith(value => Promise.Resolve<int, string>(value + 1))
            .TryToCatch(reason => Promise.Reject<int, string>($"{reason}, backup"))
            .Handle(reason => handled.Add(reason))
            .Catch(_ => 7)
            .Handle(reason => handled.Add(reason));

        Assert.Equal(7, Outcome(loaded));
        Assert.Equal(["main, backup"], handled);
    }

    [Fact]
    public void A_typed_reason_survives_a_stretch_of_untyped_chain()
    {
        // Assigning to IPromise<int> hides the reason's type, but the string itself must still
        // arrive once the chain is typed again.
        IPromise<int> untyped = Promise.Reject<int, string>("why").ThenContinueWith(value => Promise.Resolve(value));
        string? reason = null;
        untyped.ThenContinueWith(value => Promise.Resolve<int, string>(value)).Handle(given => reason = given);
        Assert.Equal("why", reason);
    }

    [Fact]
    public void A_lambda_is_called_and_a_value_is_taken_as_it_is()
    {
        var typed = Promise.Resolve<int, string>(1);
        // The source holds 1: the first lambda ignores it, the second gives 1 + 2 = 3, and the
        // bare 4 is used as it is. A lambda mistaken for a value would come out as a delegate.
        Assert.Equal(
            [2, 3, 4],
            new[] { typed.ThenSelect(() => 2), typed.ThenSelect(value => value + 2), typed.ThenSelect(4) }.Select(
                promise => Outcome(promise)
            )
        );
    }

    [Fact]
    public void Failing_callbacks_reject_and_a_missing_continuation_names_its_type()
    {
        var source = Promise.Resolve(1);
        Assert.Same(Boom, Outcome(source.ThenSelect(_ => Do.Throw<int>(Boom))));
        Assert.Equal(
            "A Continuation of IPromise returned null",
            Message(source.ThenContinueWith(_ => (IPromise)null!))
        );
        Assert.Equal(
            "A Continuation of IPromise<Unit> returned null",
            Message(source.ThenContinueWith(_ => (IPromise<Unit>)null!))
        );
        Assert.Equal("Value '1' did not meet criteria", Message(source.Where(value => value > 1)));
        // So far each failure had an exception as its reason, so it went into the promise and
        // nothing was reported.
        Assert.Empty(Reports);

        // A reason of type string cannot carry the exception for the missing continuation, so it
        // goes to Reports and Outcome shows nothing.
        Assert.Null(Outcome(source.ThenContinueWith(_ => (IPromise<Unit, string>)null!)));
        Assert.Equal(
            "A Continuation of IPromise<Unit, String> returned null",
            Assert.Single(Reports).Exception.Message
        );

        static string Message(IPromise promise) => ((Exception)Outcome(promise)!).Message;
    }

    [Fact]
    public void Rejections_can_be_dropped_mapped_and_made()
    {
        var rejected = Promise.Reject(Boom);
        Assert.Equal(Unit.Default, Outcome(rejected.Catch()));
        Assert.Equal(Unit.Default, Outcome(rejected.TryToCatch(_ => Promise.Resolve())));
        // The continuation runs despite the rejection, and its value replaces the reason.
        Assert.Equal(5, Outcome(rejected.FinallyContinueWith(() => Promise.Resolve(5))));
        Assert.Equal("boom", ReasonOf<string>(rejected.ThenSelectError(exception => exception.Message)));
        Assert.Same(Boom, Outcome(Promise.Resolve(false).ThenRejectIfFalse(Boom)));
        Assert.Equal(
            "no",
            Outcome(Promise.Resolve(false).ThenConditionally(() => Promise.Resolve("yes"), () => Promise.Resolve("no")))
        );
    }

    [Fact]
    public void WaitFor_keeps_the_value_until_the_side_promise_resolves()
    {
        var side = Pending<string>(out var resolver);
        // The side promise only delays the result; its own value, "done", is discarded.
        var result = Promise.Resolve(3).WaitFor(_ => side);
        Assert.Null(Outcome(result));
        resolver.Resolve("done");
        Assert.Equal(3, Outcome(result));
    }

    [Fact]
    public void A_stream_gives_its_first_event_to_a_promise()
    {
        Assert.Equal(1, Outcome(new BehaviorSubject<int>(1).FirstToPromise()));
        Assert.Same(Boom, Outcome(Observable.Throw<int>(Boom).FirstToPromise()));
        // A stream that ends without a value yields no outcome unless an exception is given to
        // reject with, as in the next line.
        Assert.Null(Outcome(Observable.Empty<int>().FirstToPromise()));
        Assert.Same(Boom, Outcome(Observable.Empty<int>().FirstToPromise(Boom)));
    }

    [Fact]
    public void A_promise_reaches_only_those_still_subscribed()
    {
        var stream = Pending<int>(out var resolver).ToObservable();
        var heard = new List<string>();
        // Unsubscribed before the promise resolves, so this listener must hear nothing.
        stream.Subscribe(_ => heard.Add("gone")).Dispose();
        stream.Subscribe(value => heard.Add($"{value}"), () => heard.Add("done"));

        resolver.Resolve(5);

        Assert.Equal(["5", "done"], heard);
    }

    [Fact]
    public void Streams_start_a_promise_for_each_value_or_for_the_last()
    {
        var values = new Subject<int>();
        // Both chains are set up before the first value, since a Subject does not repeat past
        // values to late subscribers.
        var each = Promise.AllToPromise(
            values.SelectMany(value => Promise.Reject<int, string>($"{value}"), reason => -int.Parse(reason))
        );
        // ContinueWith starts its promise only for the last value once the stream completes: 2 *
        // 10 = 20. SelectMany above starts one for each value, and its second function turns the
        // reasons "1" and "2" into -1 and -2.
        var last = Promise.AllToPromise(values.ContinueWith(value => Promise.Resolve(value * 10)));
        values.OnNext(1);
        values.OnNext(2);
        values.OnCompleted();

        Assert.Equal([-1, -2], (int[])Outcome(each)!);
        Assert.Equal([20], (int[])Outcome(last)!);
    }
}
