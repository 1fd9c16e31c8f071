/*
 * Plays decorative animations in an engine rig under simulated time and compares what they show at
 * chosen moments with values worked out from their durations. Most tests build a small node tree,
 * attach the view under test and let frames run; timeline tests go through At, which advances the
 * game clock to a moment and reads one value there. The tap and press tests send input through the
 * rig instead. Animation advances just while the rig runs, so a read straight after a change sees
 * the state before the next frame.
 */
using CountingHouse.App.Animation.Effects;
using CountingHouse.App.Animation.Loops;
using CountingHouse.App.Animation.Sequences;
using CountingHouse.Engine.Meshes.Particles;
using CountingHouse.Tests.Engine.Canvas;

namespace CountingHouse.Tests.App.Animation;

public sealed class DecorationTests : IDisposable
{
    private static readonly Mesh Shape = Mesh.Build(m => m.Ring(0.5f, 1, Paint.Of(Color.White)));

    /// <summary>
    /// At 100 frames a second a step is 0.01 s, fine enough for the sampled moments to fall well
    /// inside each phase. xUnit makes a new instance for each test, so no clock or tree is shared.
    /// </summary>
    private readonly EngineRig _rig = new() { FrameRate = 100 };

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_fade_loop_keeps_its_pauses_and_repeats()
    {
        var group = new WidgetGroup();
        // One round lasts 4 s: wait to 1, fade in to 1.5, hold to 2.5, fade out to 3, wait to 4.
        // The reading at 4.5 is still 0.25 because the initial delay belongs to every round;
        // without it the second fade would already be done.
        var loop = new CanvasGroupFadeInOutTweenView(group)
        {
            InitialDelay = 1,
            FadeInDuration = 0.5f,
            FadeInOutDelay = 1,
            FadeOutDuration = 0.5f,
            FadeOutEndValue = 0.25f,
            EndDelay = 1,
        };
        _rig.Root.AddChild(new Widget().With(group, loop));

        Assert.Equal([0.25f, 1, 0.25f, 0.25f, 1], At([0.5, 2, 3.5, 4.5, 6], () => group.Alpha));
    }

    [Fact]
    public void A_path_loop_passes_its_points_and_starts_over()
    {
        var bird = new Node();
        Node[] points = [new() { LocalPosition = new(2, 0, 0) }, new() { LocalPosition = new(2, 2, 0) }];
        // The path from the bird's start through both points is 2 + 2 units long, so 4 s means one
        // unit a second. At 5 s the bird is one second into its second round and back at (1, 0).
        _rig.Root.AddChild(bird.With(new PathTweenAnimationView(bird, points, fullPathDuration: 4)));

        Assert.Equal(
            [(1, 0), (2, 1), (1, 0)],
            At([1, 3, 5], () => (Tenths(bird.LocalPosition.X), Tenths(bird.LocalPosition.Y)))
        );
    }

    [Fact]
    public void A_cloud_waits_unseen_and_without_a_shadow_before_each_crossing()
    {
        var (cloud, shadow) = (new MeshRenderer(Shape), new Node());
        var (start, end) = (new Node(), new Node { LocalPosition = new(4, 0, 0) });
        // A round is 1 s of delay and 4 s of movement. At 3 s the cloud has moved for 2 s and
        // stands halfway, at x = 2; at 5.5 s it waits again at the start with zero alpha, and 8 s
        // repeats the reading of 3 s.
        var view = new CloudAnimationView(cloud, start, end, shadow)
        {
            StartDelay = 1,
            MoveDuration = 4,
            FadeInDuration = 1,
            FadeInEndValue = 1,
            FadeOutDuration = 1,
        };
        _rig.Root.AddChild(new Node().Holding(new Node().With(cloud), shadow, start, end).With(view));

        Assert.Equal(
            [(0, 0, false), (2, 1, true), (0, 0, false), (2, 1, true)],
            At([0.5, 3, 5.5, 8], () => (Tenths(cloud.Node.Position.X), Tenths(cloud.Tint.A), shadow.IsActive))
        );
    }

    [Fact]
    public void Quick_taps_do_not_pile_bounces_up()
    {
        var (button, tab) = (new ReactiveButton(), CanvasFixture.Block(200, 200).Pinned(Pin.Center));
        var bounce = new TabBounceView(button, tab);
        bounce.Inject(new(new Vector3(0.2f), PunchDurationSeconds: 0.4f, PunchVibration: 4));
        _rig.Show(tab.With(button, bounce));
        var largest = 0f;
        // Sampling after every frame catches a peak that falls between two taps.
        _rig.FrameEnded += () => largest = Math.Max(largest, tab.LocalScale.X);

        // Taps come 0.08 s apart while a bounce lasts 0.4 s, so each new tap lands in a running
        // bounce.
        for (var tap = 0; tap < 5; tap++)
        {
            _rig.Tap(button);
            _rig.Run(0.08);
        }
        _rig.Run(0.5);

        // A single punch of 0.2 peaks at 1.2, and bounces that added up would go beyond it. The
        // lower bound proves that the tab moved at all.
        Assert.InRange(largest, 1.05f, 1.201f);
        Assert.Equal(Vector3.One, tab.LocalScale);
    }

    [Fact]
    public void A_buttons_own_animations_play_on_every_press_and_release()
    {
        var (button, face) = (new ReactiveButton(), CanvasFixture.Block(200, 200).Pinned(Pin.Center));
        var down = new AnimationView(Step.Scale(face, 1, 0.5f, 0.1f));
        var up = new AnimationView(Step.Scale(face, 0.5f, 1, 0.1f));
        _rig.Show(face.With(button, down, up, new GenericButtonAnimationComponent(button, down, up)));

        // The second round shows that both animations can be replayed. Each runs for 0.1 s, so 0.2
        // s is enough to finish it.
        for (var press = 0; press < 2; press++)
        {
            Assert.Equal(1, face.LocalScale.X);
            _rig.Press(_rig.PositionOf(face));
            _rig.Run(0.2);
            Assert.Equal(0.5f, face.LocalScale.X);
            _rig.Release();
            _rig.Run(0.2);
        }

        // One that stops acting while held still comes up, and a refused release alone plays nothing.
        _rig.Press(_rig.PositionOf(face));
        _rig.Run(0.2);
        // Switched off between press and release, the button must still play its up animation, or
        // the face would stay at half size.
        button.Interactable = false;
        _rig.Release();
        _rig.Run(0.2);
        Assert.Equal(1, face.LocalScale.X);
        _rig.Press(_rig.PositionOf(face));
        _rig.Release();
        // A single frame is the point here: the up animation starts from 0.5, so had it begun, the
        // scale would still be below 1. After a longer run it would be 1 either way.
        _rig.Step();
        Assert.Equal(1, face.LocalScale.X);
    }

    [Fact]
    public void Particles_rest_with_their_panel_and_start_a_frame_after_it_is_back()
    {
        var (panel, particles) = (new Node(), new ParticleEmitter(new ParticleStyle(Shape) { Lifetime = 9 }));
        var view = new UiParticleActivationView(panel, particles, particles) { PlayOnStart = true };
        _rig.Root.AddChild(new Node().With(view, particles).Holding(panel));
        _rig.Step();
        Assert.True(particles.IsPlaying);

        // The panel goes off, on and off within one frame, so the brief return must not leave a
        // start pending that fires while the panel is hidden.
        panel.IsActive = false;
        panel.IsActive = true;
        panel.IsActive = false;
        _rig.Step(3);
        panel.IsActive = true;
        // Read before any frame has run, this shows that activating the panel does not start the
        // particles on the spot.
        Assert.False(particles.IsPlaying || particles.Enabled);
        _rig.Step(2);
        Assert.True(particles.IsPlaying && particles.Enabled);
    }

    /// <summary>
    /// Frames do not hit a moment exactly, so positions and alphas are compared to one decimal.
    /// </summary>
    private static float Tenths(float value) => MathF.Round(value, 1);

    /// <summary>
    /// Moments are absolute game times and must ascend, since the clock does not run back. The
    /// spread evaluates the lazy Select in order, so each read happens before the clock moves on to
    /// the next moment.
    /// </summary>
    private List<T> At<T>(double[] seconds, Func<T> read) =>
        [
            .. seconds.Select(moment =>
            {
                _rig.RunUntil(() => _rig.Loop.Time.Now >= moment);
                return read();
            }),
        ];

    [Fact]
    public void The_animator_test_fires_a_trigger_for_each_key_pressed_the_later_in_a_frame_landing_last()
    {
        var animator = new Animator(
            new AnimatorController(
                AnimatorState.Loop("Walk", 1),
                AnimatorState.Loop("Idle", 1),
                AnimatorState.Once("Decision", 1, layer: 1),
                AnimatorState.Once("Lose", 1, layer: 1),
                AnimatorState.Once("Win", 1, layer: 2)
            )
        );
        _rig.Root.AddChild(new Node().With(animator, new animatortest(animator)));
        _rig.Step();
        // Gives one name per layer, with null for a layer that has no state.
        string?[] Playing() => [.. animator.Layers.Select(layer => layer.State?.Name)];
        Assert.Equal(["Walk", null, null], Playing());

        // The rows build on each other, as layers keep their state from row to row. In the third,
        // L is pressed before Space and Lose still wins layer 1 over Decision, so the order of the
        // key presses does not decide. Enter changes nothing. Four frames take 0.04 s, too short
        // for the one-second states to run out.
        foreach (
            var (keys, playing) in new (Key[], string?[])[]
            {
                ([Key.Space], ["Walk", "Decision", null]),
                ([Key.W, Key.I], ["Idle", "Decision", "Win"]),
                ([Key.L, Key.Space], ["Idle", "Lose", "Win"]),
                ([Key.Enter], ["Idle", "Lose", "Win"]),
            }
        )
        {
            foreach (var key in keys)
                _rig.Loop.Input.PressKey(key);
            _rig.Step();
            Assert.Equal(playing, Playing());
        }
    }
}
