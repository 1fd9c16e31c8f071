/*
 * Checks how an Animator picks, blends and ends states on its layers. The shared controller has
 * loops, one-shots, two one-shots that raise an event at their end, and one state on a second
 * layer. Trigger sends requests and then steps one frame, while Run lets time pass; tests then
 * read the layer's state or the events gathered in the list.
 */
using static CountingHouse.Engine.Tweening.Animators.AnimatorState;

namespace CountingHouse.Tests.Engine.Tweening;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimatorController Controller = new(
        Loop("Idle", 2),
        Loop("Walk", 1),
        Once("Wave", 1),
        Once("Step", 1, endEvent: "Step"),
        Once("Cheer", 1, endEvent: "Cheer"),
        Once("Blink", 0.2f, layer: 1)
    )
    {
        Floats = ["Wave_Variant"],
    };

    private readonly EngineRig _rig = new();
    private readonly Animator _animator = new(Controller);
    private readonly List<string> _events = [];

    public AnimatorTests()
    {
        _rig.Root.AddChild(new Node().With(_animator));
        _animator.EventRaised += _events.Add;
    }

    /// <summary>
    /// Looked up on each use, so it still holds after the controller has been replaced.
    /// </summary>
    private AnimatorLayer Body => _animator.Layers[0];

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_last_loop_asked_for_plays_on_undisturbed_by_other_layers()
    {
        // All four requests fall in one frame: the last known loop wins and the unknown name is
        // ignored.
        Trigger("Walk", "Idle", "Walk", "Unknown");
        _rig.Run(1.25);
        Trigger("Walk", "Blink");

        Assert.Equal(("Walk", "Blink"), (Body.State?.Name, _animator.Layers[1].State?.Name));
        // After 1.25 seconds a loop of one second is a quarter through its second round, plus the
        // frames stepped by Trigger. Had the second request for Walk restarted it, the phase would
        // be close to zero.
        Assert.Equal(0.27, Body.Phase, 0.02);
        _rig.Run(0.3);
        Assert.Null(_animator.Layers[1].State);
    }

    [Fact]
    public void A_one_shot_fades_in_and_returns_to_the_loop_before_it()
    {
        Trigger("Walk");
        _rig.Run(0.5);
        Trigger("Wave");
        _rig.Step(3);
        Assert.Equal(("Walk", "Wave"), (Body.Previous?.Name, Body.State?.Name));
        // Three frames in, the fade is about a third done, so the loop is still there as Previous.
        Assert.Equal(0.33, Body.Blend, 0.02);

        _rig.Run(1);
        Assert.Equal("Walk", Body.State?.Name);
    }

    [Fact]
    public void States_with_events_are_never_cut_short()
    {
        _animator.SetTrigger("Step");
        _animator.SetBool("Cheer", true);
        // Walk is asked for while Step and Cheer are still due. It has to wait until both have
        // played to their end and raised their events.
        _animator.SetTrigger("Walk");
        _rig.Run(0.9);
        Assert.Empty(_events);

        _rig.Run(5);
        Assert.Equal(["Step", "Cheer"], _events);
        Assert.Equal("Walk", Body.State?.Name);
    }

    [Fact]
    public void Even_in_a_long_frame_the_event_comes_on_a_later_one()
    {
        // At this scale one frame outlasts the whole state, yet the event is held back until the
        // next step.
        _rig.Loop.Time.Scale = 1000;
        Trigger("Step");
        Assert.Empty(_events);
        _rig.Step();
        Assert.Equal(["Step"], _events);
    }

    [Fact]
    public void A_new_controller_starts_afresh_with_its_first_state()
    {
        _animator.SetFloat("Wave_Variant", 0.5f);
        Assert.Equal(0.5f, _animator.GetFloat("Wave_Variant"));
        // This request is still pending when the controller changes and must be dropped with it,
        // so no Step event may appear.
        _animator.SetTrigger("Step");

        _animator.Controller = new AnimatorController(Once("Arrive", 0.5f, endEvent: "Reset"), Loop("Sit", 1));
        _rig.Run(3);

        Assert.False(_animator.HasParameter("Wave_Variant"));
        Assert.Equal(["Reset"], _events);
        Assert.Equal("Sit", Body.State?.Name);
    }

    private void Trigger(params string[] names)
    {
        names.ForEach(_animator.SetTrigger);
        _rig.Step();
    }
}
