/*
 * Checks the reactive types by recording what subscribers receive: values, completion and errors.
 * A property replays its value to a new subscriber and then passes on changes, while commands and
 * collections report only what happens, apart from a count that can be asked for at the start.
 * Several tests change a value or the subscriptions from inside a notification, where the order of
 * delivery matters most. Expected lists are exact, so an extra or missing notification fails too.
 */
namespace CountingHouse.Tests.Engine.Reactive;

public sealed class ReactivePropertyTests
{
    [Fact]
    public void Replays_then_gives_changes_only_until_disposed()
    {
        var property = new ReactiveProperty<double>(1);
        var seen = property.Record();

        property.Value = 1;
        property.Value = double.NaN;
        // NaN == NaN is false, so a comparison with == would report this as a change; it must
        // count as the same value.
        property.Value = double.NaN;
        property.Value = 2;
        property.SetValueAndForceNotify(2);
        property.Dispose();
        // After Dispose the value can still be set and read, but nobody is told, and a late
        // subscriber gets completion without a replay.
        property.Value = 3;

        Assert.Equal([1, double.NaN, 2, 2], seen);
        Assert.True(seen.IsCompleted);
        Assert.Equal(3, property.Value);
        Assert.True(property.Record() is { Count: 0, IsCompleted: true });
    }

    [Fact]
    public void A_change_inside_a_notification_reaches_everybody_in_order_before_it_returns()
    {
        var property = new ReactiveProperty<int>();
        var log = new List<string>();
        // Skip(1) drops the replayed 0, so the log starts with the change to 1.
        property
            .Skip(1)
            .Subscribe(value =>
            {
                log.Add($"a{value}");
                if (value != 1)
                    return;
                // Set while b has not yet heard of 1. The setter must first let b1 through, then
                // deliver 2 and the 3 that b asks for, and only then return, which is why "set"
                // comes last.
                property.Value = 2;
                log.Add("set");
            });
        property
            .Skip(1)
            .Subscribe(value =>
            {
                log.Add($"b{value}");
                if (value == 1)
                    property.Value = 3;
            });
        var derived = property.ToReadOnlyReactiveProperty();

        property.Value = 1;

        Assert.Equal(["a1", "b1", "a2", "b2", "a3", "b3", "set"], log);
        Assert.Equal(3, derived.Value);
    }

    [Fact]
    public void Subscribers_may_come_and_go_inside_a_notification()
    {
        var property = new ReactiveProperty<int>();
        Recording<int> leaving = null!,
            joining = null!;
        // Subscribed first and therefore told first, so it acts before the others hear of 1.
        property
            .Skip(1)
            .Take(1)
            .Subscribe(_ =>
            {
                leaving.Dispose();
                joining = property.Record();
            });
        leaving = property.Record();
        var staying = property.Record();

        property.Value = 1;
        property.Value = 2;

        // Disposed during the notification of 1, it must not receive that value even though
        // delivery had begun.
        Assert.Equal([0], leaving);
        // The newcomer gets 1 by replay and must not get it a second time from the notification
        // under way.
        Assert.Equal([1, 2], joining);
        Assert.Equal([0, 1, 2], staying);
    }

    [Fact]
    public void A_derived_property_waits_for_its_first_value_and_keeps_its_last()
    {
        var source = new Signal<int>();
        var derived = source.ToReadOnlyReactiveProperty();
        var seen = derived.Record();
        Assert.False(derived.HasValue);

        // The first 0 equals the default of int but must still count as a first value; the second
        // is a repeat and is dropped.
        source.OnNext(0);
        source.OnNext(0);
        source.OnNext(4);
        source.OnCompleted();

        Assert.Equal([0, 4], seen);
        // Subscribing after completion still gives the last value, followed by the completion.
        Assert.True(derived.Record() is [4] and { IsCompleted: true });
    }

    [Fact]
    public void A_derived_property_that_nobody_hears_logs_its_failure()
    {
        using var rig = new EngineRig();
        // The property starts at 0, so 1 / value throws as soon as the derived one subscribes,
        // before anyone listens. The failure goes to the log, and a later subscriber still
        // receives it as an error.
        var derived = new ReactiveProperty<int>().Select(value => 1 / value).ToReadOnlyReactiveProperty();

        Assert.IsType<DivideByZeroException>(Assert.Single(rig.TakeErrors()).Exception);
        Assert.IsType<DivideByZeroException>(derived.Record().Error);
    }

    [Fact]
    public void A_command_runs_only_while_it_may()
    {
        // Starts as false, so the first Execute is refused; the refused calls must not show up in
        // runs.
        var allowed = new ReactiveProperty<bool>();
        var command = new ReactiveCommand(allowed);
        var runs = command.Record();

        Assert.False(command.Execute());
        allowed.Value = true;
        Assert.True(command.Execute());
        command.Dispose();
        Assert.False(command.Execute());
        Assert.Single(runs);
    }

    [Fact]
    public void Collections_report_the_change_and_then_the_count()
    {
        // Passing true makes the count report the present size first, hence the leading #1.
        var list = new ReactiveCollection<string>(["a"]);
        var log = Observable
            .Merge(
                list.ObserveCountChanged(true).Select(count => $"#{count}"),
                list.ObserveAdd().Select(e => $"+{e.Value}{e.Index}"),
                list.ObserveRemove().Select(e => $"-{e.Value}{e.Index}"),
                list.ObserveMove().Select(e => $"{e.Value}{e.OldIndex}>{e.NewIndex}"),
                list.ObserveReplace().Select(e => $"{e.OldValue}={e.NewValue}"),
                list.ObserveReset().Select(_ => "reset")
            )
            .Record();

        list.Add("b");
        list.Move(0, 1);
        // The index is past the end, so the call throws and must leave no entry in the log.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Move(0, 2));
        list[0] = "c";
        list.Remove("a");
        list.Clear();
        // Clearing an empty list still reports a reset, but no count, since that stays at 0.
        list.Clear();

        Assert.Equal("#1 +b1 #2 a0>1 b=c -a1 #1 reset #0 reset", string.Join(' ', log));
    }
}
