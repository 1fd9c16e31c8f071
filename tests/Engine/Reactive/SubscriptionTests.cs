/*
 * Checks how values, errors and completion travel through subscriptions, with library and project
 * operators held to the same rules. Chains wraps a source in one operator chain per name, and
 * ChainNames feeds those names to the theories. A chain must finish its replay inside Subscribe,
 * let a handler's exception surface in the publisher's assignment, and let one thrown during the
 * replay surface in Subscribe. The facts then cover merging two subjects and errors that nobody
 * handles.
 */
namespace CountingHouse.Tests.Engine.Reactive;

public sealed class SubscriptionTests
{
    /// <summary>
    /// Given a property holding 0, a chain must give 0 first and pass later values on, or the
    /// shared expectations fail. StartWith and Concat skip the replayed 0 and supply their own;
    /// "ours" pairs its added 0 with the replayed one and selects the second.
    /// </summary>
    private static readonly Dictionary<string, Func<IObservable<int>, IObservable<int>>> Chains = new()
    {
        ["bare"] = source => source,
        ["Select"] = source => source.Where(_ => true).Select(value => value),
        ["StartWith"] = source => source.Skip(1).StartWith(0),
        ["Concat"] = source => Observable.Return(0).Concat(source.Skip(1)),
        ["Merge"] = source => new[] { Observable.Never<int>(), source }.Merge(),
        ["CombineLatest"] = source => new[] { Observable.Return(0), source }.CombineLatest(values => values[1]),
        ["Switch"] = source => source.Select(Observable.Return).Switch(),
        ["From"] = source => source.SelectMany(value => Streams.From([value])),
        ["ours"] = source => source.StartWith(0).Pairwise().Select(step => step.Current),
        ["MergeWith"] = source => Observable.Never<int>().MergeWith(source),
    };

    public static TheoryData<string> ChainNames => [.. Chains.Keys];

    [Theory, MemberData(nameof(ChainNames))]
    public void Replay_is_synchronous_inside_another_subscription(string chain)
    {
        int[]? replayed = null;
        // The outer property replays within Subscribe, so the inner chain is subscribed while that
        // call is still running. The spread copies the recording at once, so a value delivered any
        // later would be missing.
        new ReactiveProperty<int>()
            .Select(value => value)
            .Subscribe(_ => replayed = [.. Chains[chain](new ReactiveProperty<int>()).Record()]);

        Assert.Equal([0], replayed!);
    }

    [Theory, MemberData(nameof(ChainNames))]
    public void A_handlers_exception_reaches_the_publisher_and_the_handler_stays(string chain)
    {
        var source = new ReactiveProperty<int>();
        var seen = new List<int>();
        // The throw comes before Add, so 1 is never stored; 2 arrives only if the subscription
        // outlived the exception.
        Chains[chain](source).Subscribe(value => seen.Add(value == 1 ? throw new FormatException() : value));

        Assert.Throws<FormatException>(() => source.Value = 1);
        source.Value = 2;

        Assert.Equal([0, 2], seen);
    }

    [Theory, MemberData(nameof(ChainNames))]
    public void An_exception_during_the_replay_reaches_the_subscriber(string chain) =>
        Assert.Throws<FormatException>(() =>
            Chains[chain](new ReactiveProperty<int>()).Subscribe(_ => throw new FormatException())
        );

    [Fact]
    public void A_merge_of_two_gives_both_in_turn_and_ends_with_the_last_end_or_the_first_error()
    {
        var (first, second) = (new Subject<int>(), new Subject<int>());
        var seen = new List<string>();
        first
            .MergeWith(second)
            .Subscribe(value => seen.Add($"{value}"), error => seen.Add(error.Message), () => seen.Add("end"));
        first.OnNext(1);
        second.OnNext(2);
        first.OnCompleted();
        second.OnNext(3);
        second.OnCompleted();
        Assert.Equal(["1", "2", "3", "end"], seen);

        (first, second) = (new(), new());
        seen.Clear();
        var subscription = first
            .MergeWith(second)
            .Subscribe(value => seen.Add($"{value}"), error => seen.Add(error.Message));
        // An error from either side ends the merge and releases the other, so the 4 sent next has
        // no listener.
        second.OnError(new InvalidOperationException("broken"));
        first.OnNext(4);
        Assert.Equal(["broken"], seen);
        Assert.False(first.HasObservers);

        (first, second) = (new(), new());
        first.MergeWith(second).Subscribe(_ => { }).Dispose();
        Assert.False(first.HasObservers || second.HasObservers);
        GC.KeepAlive(subscription);
    }

    [Fact]
    public void An_unhandled_error_is_thrown_and_ends_the_stream()
    {
        var source = new ReactiveProperty<int>(1);
        var seen = new List<int>();
        // The replayed 1 gives 6 / 1 = 6. A zero makes the selector itself throw, which ends the
        // stream, unlike a throwing handler; the later 2 would have added 3.
        source.Select(value => 6 / value).Subscribe(seen.Add);

        Assert.Throws<DivideByZeroException>(() => source.Value = 0);
        source.Value = 2;

        Assert.Equal([6], seen);
    }
}
