/*
 * Checks the ways of joining several promises into one: when the joined promise settles, with
 * what, and in which order. The base class supplies the helpers: Pending gives a promise with its
 * resolver, Boom is the shared exception, and Outcome reads the value or the reason, or null while
 * nothing has settled. Tests leave one input pending to see whether a combinator waits for it,
 * then settle it and look again.
 */
namespace CountingHouse.Tests.Foundation.Promises;

public sealed class CombinatorTests : PromiseTestBase
{
    [Fact]
    public void Values_come_in_input_order_whoever_settles_first()
    {
        // The slow promise comes first in the input but settles last, so a result in order of
        // settling would differ.
        var slow = Pending<int>(out var resolver);
        var all = Promise.All(slow, Promise.Resolve(2));
        var joined = Promise.All(
            slow,
            Promise.Resolve("b"),
            Promise.Resolve('c'),
            Promise.Resolve(true),
            (a, b, c, d) => $"{a}{b}{c}{d}"
        );
        Assert.Null(Outcome(all));

        resolver.Resolve(1);

        Assert.Equal([1, 2], (IEnumerable<int>)Outcome(all)!);
        Assert.Equal("1bcTrue", Outcome(joined));
    }

    [Fact]
    public void Each_combinator_stops_waiting_at_its_own_moment()
    {
        IPromise<int> slow = Pending<int>(out var resolver),
            rejected = Promise.Reject<int>(Boom),
            resolved = Promise.Resolve(1);
        // All fails at the first rejection without waiting for the slow input. Race takes the
        // rejection because it stands before the resolved one, while Any passes over it to reach a
        // value.
        Assert.Same(Boom, Outcome(Promise.All(slow, rejected)));
        Assert.Same(Boom, Outcome(Promise.Race(slow, rejected, resolved)));
        Assert.Equal(1, Outcome(Promise.Any(slow, rejected, resolved)));

        // WaitAll knows of the failure from the start but reports it only when the slow input has
        // settled too.
        var both = Promise.WaitAll(rejected, slow);
        Assert.Null(Outcome(both));
        resolver.Resolve(2);
        Assert.Same(Boom, Outcome(both));
    }

    [Fact]
    public void A_pair_keeps_the_value_of_whichever_side_has_one()
    {
        // A side without a value adds nothing, so the result is the bare value and not a pair; two
        // values give a tuple.
        Assert.Equal(1, Outcome(Promise.Resolve().CombineWith(Promise.Resolve(1))));
        Assert.Equal(2, Outcome(Promise.Resolve(2).CombineWith(Promise.Resolve())));
        Assert.Equal((3, "d"), Outcome(Promise.Resolve(3).CombineWith(Promise.Resolve("d"))));
        Assert.Same(Boom, Outcome(Promise.Never<int>().CombineWith(Promise.Reject(Boom))));
    }

    [Fact]
    public void A_combination_of_three_fails_at_its_first_rejection_without_calling_its_combiner()
    {
        var calls = 0;
        var third = Pending<string>(out var resolver);
        // The first two inputs never settle, so the rejection of the third alone must end the
        // wait.
        var joined = Pending<int>(out _)
            .CombineWith(Pending<int>(out _), third, (a, b, c) => calls++ + a + b + c.Length);

        resolver.Reject(Boom);

        Assert.Same(Boom, Outcome(joined));
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Only_a_promise_of_plain_values_is_boxed_for_the_combination()
    {
        var bytes = Promise.Resolve(new byte[] { 1, 2 });
        // An array is already an object, so the same promise can serve. A tuple is a value type
        // and needs a new promise that boxes it, yet the combiner below gets it back with its own
        // type.
        Assert.Same(bytes, bytes.Anonymous());
        var size = Promise.Resolve((Width: 3, Height: 4));
        Assert.NotSame(size, size.Anonymous());
        Assert.Equal(((3, 4), 2), Outcome(size.CombineWith(bytes, (s, b) => (s, b.Length))));
    }

    [Fact]
    public void Several_failures_are_gathered()
    {
        var other = new FormatException();
        Assert.Equal(
            [Boom, other],
            Assert
                .IsType<AggregateException>(Outcome(Promise.Any(Promise.Reject(Boom), Promise.Reject(other))))
                .InnerExceptions
        );
        // With typed reasons the failures come as a plain collection in input order, and the input
        // that resolved is left out.
        Assert.Equal(
            ["a", "b"],
            ReasonOf<IReadOnlyCollection<string>>(
                Promise.Aggregate(
                    Promise.Reject<int, string>("a"),
                    Promise.Resolve<int, string>(1),
                    Promise.Reject<int, string>("b")
                )
            )
        );
    }

    [Fact]
    public void Without_inputs_only_All_resolves()
    {
        IPromise<int>[] none = [];
        Assert.Empty((IEnumerable<int>)Outcome(none.All())!);
        // With nothing to wait for, Any and Race reject at once instead of staying pending, each
        // with its own exception type.
        Assert.Empty(Assert.IsType<AggregateException>(Outcome(Promise.Any(none))).InnerExceptions);
        Assert.IsType<EmptyRaceException>(Outcome(none.Race()));
    }
}
