/*
 * Tests how engine events, bus messages and state changes reach their subscribers, using recorded
 * streams as evidence. The rig must exist before a dispatcher or bus is used, and recording has to
 * start before the action, since the assertions compare the complete log.
 */
using CountingHouse.Tests.Services.Backend;

namespace CountingHouse.Tests.Foundation.Utilities;

public sealed class DispatchTests
{
    private enum Door
    {
        Shut,
        Open,
        Gone,
    }

    [Fact]
    public void The_dispatcher_reports_the_applications_life()
    {
        using var rig = new EngineRig { FrameRate = 50 };
        var dispatcher = new ReactiveDispatcher();
        // Late updates are merged in first and fixed ones third, so the expected order comes from
        // the frame itself and not from the order of subscription.
        var log = Observable
            .Merge(
                dispatcher.EveryLateUpdate.Select(_ => "late"),
                dispatcher.EveryUpdate.Select(_ => "update"),
                dispatcher.EveryFixedUpdate.Select(_ => "fixed"),
                dispatcher.OnApplicationPauseEnter().Select(_ => "away"),
                dispatcher.OnApplicationPauseLeave().Select(_ => "back"),
                dispatcher.OnApplicationQuit().Select(_ => "quit")
            )
            .Record();

        rig.Step();
        rig.PauseFor(TimeSpan.FromSeconds(1));
        rig.Loop.Quit();

        Assert.Equal(["fixed", "update", "late", "away", "back", "quit"], log);
    }

    [Fact]
    public void Event_buses_share_their_traffic_by_type()
    {
        using var rig = new EngineRig();
        // Published before anyone listens, this 1 is lost: the bus does not replay. The later 3
        // crosses between two separate instances.
        new ReactiveEventBus().Publish(1);
        var numbers = new ReactiveEventBus().OnEvent<int>().Record();
        new ReactiveEventBus().Publish("two");
        new ReactiveEventBus().Publish(3);

        Assert.Equal([3], numbers);
    }

    [Fact]
    public void A_state_machine_admits_only_what_was_allowed()
    {
        var builder = new StateMachineBuilder<Door>(new ListLogger())
            .Allow(Door.Shut, Door.Open)
            .AllowFromAny(Door.Gone);
        var machine = builder.Build();
        var states = machine.State.Record();

        // With no Default given, the machine starts at Shut, the enum's zero value, and the
        // recording opens with it.
        machine.To(Door.Open);
        var refusal = Assert.Throws<InvalidOperationException>(() => machine.To(Door.Shut));
        machine.To(Door.Gone);
        // Going to the current state neither throws nor emits, so Gone is recorded once.
        machine.To(Door.Gone);

        Assert.Equal("StateMachine<Door>: Transition Open ---> Shut is not allowed", refusal.Message);
        Assert.Equal([Door.Shut, Door.Open, Door.Gone], states);

        // Nothing allows leaving Gone, so the lenient machine ignores the request and stays there.
        // The free one has no rules at all and therefore admits the move.
        var lenient = builder.Default(Door.Gone).ThrowOnBadTransitionAttempt(false).Build();
        var free = new StateMachineBuilder<Door>(new ListLogger()).Build();
        lenient.To(Door.Open);
        free.To(Door.Open);
        Assert.Equal((Door.Gone, Door.Open), (lenient.State.Value, free.State.Value));
        Assert.Throws<ArgumentException>(new StateMachineBuilder<int>(new ListLogger()).Build);
    }
}
