/*
 * Checks the stream operators, reactive collections and ForEach on small inputs whose whole output
 * can be written down. Record collects what a stream sends, or its error, in a list that goes on
 * growing, so a recorder made early is compared after the later values. Where time matters,
 * Timeline runs the operator on a virtual clock and notes each value's second. BareSource and
 * Entries make the release of a subscription or an enumerator visible.
 */
namespace CountingHouse.Tests.Foundation.Utilities;

public sealed class OperatorTests
{
    /// <summary>
    /// Changing b first tells the two apart: the and goes true, false, false, while the or stays
    /// true until a falls too. The repeats show that equal results are not filtered out.
    /// </summary>
    [Fact]
    public void Combiners_repeat_themselves_and_say_nothing_of_no_sources()
    {
        ReactiveProperty<bool> a = new(true),
            b = new(true);
        var and = a.CombineUsingAnd(b).Record();
        var or = new[] { a, b }.CombineUsingOr().Record();
        // Both properties replay their value on subscribing, so the merge sends two units at once;
        // the combination waits for both and sends one.
        Assert.Equal(2, a.MergeAsUnit(b).Record().Count);
        Assert.Single(a.CombineAsUnit(b).Record());

        b.Value = false;
        a.Value = false;

        Assert.Equal([true, false, false], and);
        Assert.Equal([true, true, false], or);
        Assert.Empty(Array.Empty<IObservable<bool>>().CombineUsingAnd().Record());
        Assert.Empty(Array.Empty<IObservable<int>>().CombineToSum().Record());
    }

    // Called by their classes' names, as callers that meet a namesake of the runtime's must.
    [Fact]
    public void Only_the_sum_of_a_sequence_checks_for_overflow()
    {
        // The overload with separate parameters wraps int.MaxValue + 1 round to int.MinValue,
        // while the one taking an array reports the overflow as the stream's error, which Record
        // keeps instead of throwing.
        IObservable<int>[] terms = [Observable.Return(int.MaxValue), Observable.Return(1)];
        Assert.Equal([int.MinValue], ReactivePropertyExtensions.CombineToSum(terms[0], terms[1]).Record());
        Assert.IsType<OverflowException>(ReactivePropertyExtensions.CombineToSum(terms).Record().Error);
        IObservable<double>[] halves = [Observable.Return(0.5), Observable.Return(1.5)];
        Assert.Equal([2.0], ReactiveStreamExtensions.CombineToSum(halves).Record());
    }

    [Fact]
    public void Blind_subscriptions_call_once_for_every_value()
    {
        var values = Streams.From([1, 2, 3]);
        var calls = 0;
        ReactivePropertyExtensions.Subscribe(values.AsUnit(), () => calls++);
        ReactivePropertyExtensions.SubscribeBlind(values, () => calls++);
        ReactivePropertyExtensions.SubscribeBlind<int, int>(values, () => ++calls);
        Assert.Equal(9, calls);
    }

    [Fact]
    public void Steps_need_two_values()
    {
        // The steps are 1 to 3, 3 to 3, 3 to 2 and 2 to 5: two rises, one fall, and an equal pair
        // that counts as neither.
        var values = Streams.From([1, 3, 3, 2, 5]);
        Assert.Equal([3, 5], values.RegisterIncrease().Record());
        Assert.Equal([2], values.RegisterDecrease().Record());
        Assert.Equal([new(1, 3), new(2, 5)], values.IfIncremented().Record());
        Assert.Equal([1, 3], values.TakeUntilInclusive(value => value > 2).Record());
        // A 3 sets the count to 0 and any other value adds one.
        Assert.Equal([1, 0, 0, 1, 2], values.CountResetWhen(value => value == 3).Record());
        // The leading true has no predecessor and so is no switch.
        Assert.Single(Streams.From([true, true, false, true]).IfSwitchedToTrue().Record());
    }

    /// <summary>
    /// The first recorder comes before source has sent anything and misses nothing. The second
    /// comes when count already holds 1, which is left out, and gets only 2.
    /// </summary>
    [Fact]
    public void Skipping_the_replay_spares_a_propertys_first_ever_value()
    {
        var source = new Signal<Unit>();
        var count = source.ToPublishedAmount(new CompositeDisposer());
        var before = count.SkipValueOnSubscribe().Record();
        source.OnNext(default);
        var after = count.SkipValueOnSubscribe().Record();
        source.OnNext(default);

        Assert.Equal([1, 2], before);
        Assert.Equal([2], after);
    }

    /// <summary>
    /// Both recorders share one skipping stream, made while source had sent nothing. Were the
    /// choice made at that moment, late would receive the replayed 1 as well.
    /// </summary>
    [Fact]
    public void Skipping_the_latest_value_is_decided_as_each_subscriber_comes()
    {
        var source = new Signal<Unit>();
        var count = source.ToPublishedAmount(new CompositeDisposer());
        var skipping = count.SkipLatestValueOnSubscribe();
        var early = skipping.Record();
        source.OnNext(default);
        var late = skipping.Record();
        source.OnNext(default);

        Assert.Equal([1, 2], early);
        Assert.Equal([2], late);
    }

    [Fact]
    public void Optionals_pass_only_when_all_are_present()
    {
        // While right is empty the result is empty, and the null put in front by StartWith must be
        // passed over too. The second Optional.Of(2) equals the first and adds no second 3.
        var right = new ReactiveProperty<IOptional<int>>(Optional.Empty<int>());
        var sums = new List<int>();
        Observable
            .Return(Optional.Of(1))
            .CombineOrEmpty(right, (a, b) => a + b)
            .StartWith(default(IOptional<int>))
            .SubscribeIfPresent(sums.Add);

        right.Value = Optional.Of(2);
        right.Value = Optional.Of(2);

        Assert.Equal([3], sums);
    }

    /// <summary>
    /// The receiver's end handlers throw, and the throw comes back out of the sender's call. The
    /// subscription must be released all the same, after an error as after a normal end.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Present_values_pass_and_an_end_unsubscribes_even_when_the_receiver_throws(bool withError)
    {
        var source = new BareSource();
        var values = new List<int?>();
        source
            .IfPresent()
            .Subscribe(
                values.Add,
                _ => throw new InvalidOperationException(),
                () => throw new InvalidOperationException()
            );

        source.Observer!.OnNext(Optional.Of<int?>(null));
        source.Observer.OnNext(Optional.Empty<int?>());
        source.Observer.OnNext(null);
        source.Observer.OnNext(Optional.Of<int?>(4));
        Assert.Throws<InvalidOperationException>(() =>
        {
            if (withError)
                source.Observer.OnError(new TimeoutException());
            else
                source.Observer.OnCompleted();
        });

        Assert.Equal([null, 4], values);
        Assert.True(source.IsUnsubscribed);
    }

    [Fact]
    public void Entries_are_followed_as_the_collection_changes()
    {
        // Every change renews the subscriptions to the entries then present, and each property
        // replays its value: 1 for the first add, 1 and 2 for the second, 2 for the removal. The
        // 10 is missing from seen because first has left by then.
        var entries = new ReactiveCollection<ReactiveProperty<int>>();
        var changes = entries.GetAllChangesOfProperties(entry => entry).Record();
        var seen = new List<int>();
        entries.SubscribeForEachEntry(entry => entry.Subscribe(seen.Add));
        ReactiveProperty<int> first = new(1),
            second = new(2);

        entries.Add(first);
        entries.Add(second);
        entries.Remove(first);
        first.Value = 10;
        second.Value = 20;
        entries.Clear();

        Assert.Equal([1, 1, 2, 2, 20], seen);
        Assert.Equal(6, changes.Count);
    }

    [Fact]
    public void A_dictionary_notifies_twice_when_its_count_changes()
    {
        // The counts are running totals: a new key brings two notifications, a replaced value one,
        // removing a missing key none, and clearing two. Select is lazy, so each edit runs as the
        // assertion reaches it.
        var dictionary = new ReactiveDictionary<string, int>();
        var changes = dictionary.AnyDictionaryChangeAsObservable().Record();
        Action[] edits =
        [
            () => dictionary["a"] = 1,
            () => dictionary["a"] = 2,
            () => dictionary.Remove("b"),
            dictionary.Clear,
        ];

        Assert.Equal(
            [2, 3, 3, 5],
            edits.Select(edit =>
            {
                edit();
                return changes.Count;
            })
        );
    }

    [Fact]
    public void A_stack_reports_after_it_has_changed()
    {
        // The answer is given on subscribing and again after each push or pop, even if unchanged.
        // The failed pop adds none.
        var stack = new ReactiveStack<int>();
        var hasTwo = stack.ObserveContains(entry => entry == 2).Record();
        stack.Push(1);
        stack.Push(2);
        Assert.Equal([2, 1], stack);
        stack.Pop();
        stack.Pop();

        Assert.Throws<InvalidOperationException>(() => stack.Pop());
        Assert.Equal([false, false, true, false, false], hasTwo);
    }

    /// <summary>
    /// 0 passes at once and opens a window until 10; of 2 and 5 only the later comes out at its
    /// close. By 25 the throttle is idle again, so 25 passes at once and 30 waits for 35.
    /// </summary>
    [Fact]
    public void A_throttle_gives_the_last_value_of_each_window() =>
        Assert.Equal(
            "0:0 10:5 25:25 35:30",
            Timeline(
                [0, 2, 5, 25, 30],
                50,
                (source, scheduler) => source.ThrottleSinceLast(TimeSpan.FromSeconds(10), scheduler)
            )
        );

    [Fact]
    public void The_latest_value_repeats() =>
        Assert.Equal(
            "0:0 10:0 20:0 25:25 35:25",
            Timeline(
                [0, 25],
                40,
                (source, scheduler) => source.PeriodicallyRepeatLastValue(TimeSpan.FromSeconds(10), scheduler)
            )
        );

    /// <summary>
    /// A value exactly 60 seconds old is still in the window; one second later it has gone.
    /// </summary>
    [Fact]
    public void A_back_buffer_ages_values_on_the_given_clock() =>
        Assert.Equal(
            "0:0 30:0,30 60:0,30,60 61:30,60,61",
            Timeline(
                [0, 30, 60, 61],
                70,
                (source, scheduler) =>
                    source.BackBuffer(TimeSpan.FromSeconds(60), scheduler).Select(window => string.Join(',', window))
            )
        );

    [Fact]
    public void A_back_buffer_does_not_hoard_when_the_clock_is_set_back()
    {
        // Once the clock has gone back an hour, the 1 bears a time in the future. Judged by age
        // alone it would stay for over an hour, so it must be dropped.
        using var rig = new EngineRig();
        var values = new Signal<int>();
        var windows = values.BackBuffer(TimeSpan.FromSeconds(60)).Record();

        values.OnNext(1);
        rig.Clock.UtcNow -= TimeSpan.FromHours(1);
        values.OnNext(2);

        Assert.Equal([2], windows[^1]);
    }

    [Theory]
    [InlineData(null, "a b c")]
    [InlineData("b", "a b")]
    public void A_walk_disposes_its_enumerator_however_it_ends_and_passes_the_actions_error_on(
        string? failsAt,
        string seen
    )
    {
        var entries = new Entries("a", "b", "c");
        var walked = new List<string>();
        var error = Record.Exception(() =>
            ReactivePropertyExtensions.ForEach(
                entries,
                entry =>
                {
                    walked.Add(entry);
                    if (entry == failsAt)
                        throw new InvalidOperationException(entry);
                }
            )
        );

        Assert.Equal(seen, string.Join(' ', walked));
        Assert.Equal(failsAt, error?.Message);
        Assert.True(error is null or InvalidOperationException);
        Assert.Equal(1, entries.Disposed);
    }

    /// <summary>A source that leaves the ending of its subscriptions to its observers.</summary>
    private sealed class BareSource : IObservable<IOptional<int?>?>
    {
        public IObserver<IOptional<int?>?>? Observer { get; private set; }
        public bool IsUnsubscribed { get; private set; }

        public IDisposable Subscribe(IObserver<IOptional<int?>?> observer)
        {
            Observer = observer;
            return Disposable.Create(() => IsUnsubscribed = true);
        }
    }

    /// <summary>Sends each given second's number at that second, and lists the output as "second:value".</summary>
    private static string Timeline<T>(int[] inputs, int end, Func<IObservable<int>, IScheduler, IObservable<T>> apply)
    {
        var scheduler = new HistoricalScheduler(DateTimeOffset.UnixEpoch);
        // Never keeps the merged source open after its last timer, so that no operator ends early
        // or lets out a held value because its source completed.
        var source = inputs
            .Select(second => Observable.Timer(TimeSpan.FromSeconds(second), scheduler).Select(_ => second))
            .Append(Observable.Never<int>())
            .Merge();
        var output = apply(source, scheduler).Select(value => $"{scheduler.Now.ToUnixTimeSeconds()}:{value}").Record();
        scheduler.AdvanceBy(TimeSpan.FromSeconds(end));
        return string.Join(' ', output);
    }

    /// <summary>Counts how often its enumerators are disposed.</summary>
    private sealed class Entries(params string[] entries) : IEnumerable<string>
    {
        public int Disposed { get; private set; }

        public IEnumerator<string> GetEnumerator()
        {
            // The finally block runs once for each walk begun: when the entries run out, or when a
            // walk cut short is disposed.
            try
            {
                foreach (var entry in entries)
                    yield return entry;
            }
            finally
            {
                Disposed++;
            }
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
