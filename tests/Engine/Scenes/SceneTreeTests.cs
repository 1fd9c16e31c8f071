/*
 * Runs nodes, components, loop hooks, transforms and scenes through a hand-stepped engine and
 * checks the order of their callbacks. Probe and the hooks add words to the shared _calls list,
 * which is then compared as one sequence. xUnit creates a new instance per test, so the list
 * starts empty each time. Where a test takes no step, the calls it expects must come directly from
 * changing the tree.
 */
namespace CountingHouse.Tests.Engine.Scenes;

public sealed class SceneTreeTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_component_lives_only_while_its_node_is_active_in_a_scene()
    {
        using var rig = new EngineRig();
        var parent = new Node().Holding(new Node().With(new Probe(_calls)));
        rig.Step();
        Assert.Empty(_calls);

        rig.Root.AddChild(parent);
        rig.Step();
        parent.IsActive = false;
        rig.Step();
        parent.IsActive = true;
        rig.Step();
        parent.Destroy();
        // A second Destroy must do nothing: the log ends with a single "disable destroy".
        parent.Destroy();
        rig.Step();

        // Awake and Start come once in a life, while enable and disable follow IsActive; updates
        // resume after the second enable without another start.
        Assert.Equal("awake enable start update disable enable update disable destroy", string.Join(' ', _calls));
        Assert.Empty(rig.Root.Children);
    }

    [Fact]
    public void A_throwing_listener_does_not_leave_a_tree_half_destroyed()
    {
        using var rig = new EngineRig();
        var parent = rig.Root.AddChild(new Node().Holding(new Node().With(new Probe(_calls))));
        parent.ActiveChanged += _ => throw new InvalidOperationException();

        // No step is taken, so start and update are absent. The listener's exception must go to
        // the rig's errors while the child below is still disabled and destroyed.
        parent.Destroy();

        Assert.Equal("awake enable disable destroy", string.Join(' ', _calls));
        Assert.Single(rig.TakeErrors());
    }

    [Fact]
    public void A_hook_survives_throwing_adding_and_removing_during_its_pass()
    {
        using var rig = new EngineRig();
        IDisposable? doomed = null;
        IDisposable? first = null;
        // In the first pass this hook removes itself and the one after it, adds another and
        // throws. That pass still reaches "steady", skips "doomed" and leaves "late" for the
        // second pass, and the single error shows that this hook ran once.
        first = rig.Loop.Update.Add(() =>
        {
            first!.Dispose();
            doomed!.Dispose();
            rig.Loop.Update.Add(() => _calls.Add("late"));
            throw new InvalidOperationException();
        });
        doomed = rig.Loop.Update.Add(() => _calls.Add("doomed"));
        rig.Loop.Update.Add(() => _calls.Add("steady"));

        rig.Step(2);

        Assert.Equal(["steady", "steady", "late"], _calls);
        Assert.Single(rig.TakeErrors());
    }

    [Fact]
    public void Transforms_follow_their_parents_and_can_keep_their_pose()
    {
        // Turning by 90 degrees takes +Z to +X, so the child's offset of 2 puts it at 1 + 2 = 3.
        // Doubling the parent's scale doubles the offset: 1 + 4 = 5.
        var parent = new Node().At(1, 0, 0).Turned(90);
        var child = parent.AddChild(new Node().At(0, 0, 2));
        AssertNear(new Vector3(3, 0, 0), child.Position);

        parent.LocalScale = new Vector3(2);
        AssertNear(new Vector3(5, 0, 0), child.Position);

        // The new parent has another place, turn and scale, so the child's local values must be
        // recomputed for its world position and heading to stay put.
        child.SetParent(new Node().At(0, 7, 0).Turned(-30), keepWorldPose: true);
        AssertNear(new Vector3(5, 0, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
        AssertNear(new Vector3(30, 45, -10), Angles.Euler(30, 45, -10).ToEuler());
    }

    [Fact]
    public void Scenes_load_on_a_later_frame_and_a_failed_one_leaves_nothing()
    {
        using var rig = new EngineRig();
        var scenes = rig.Loop.Scenes;
        scenes.Define(1, "Good", scene => scene.Unloading += () => _calls.Add("unload"));
        scenes.Define(2, "Bad", _ => throw new InvalidOperationException("bad"));
        rig.Loop.Quitting.Add(() => _calls.Add("quit"));

        scenes.Load(1, () => _calls.Add("loaded"));
        scenes.Load(2, () => _calls.Add("loaded"), failure => _calls.Add(failure.Message));
        Assert.Empty(scenes.Loaded);
        rig.Step();
        // Only the good scene is listed. The bad one's setup threw, so its failure callback ran in
        // place of its "loaded" callback.
        Assert.Equal(1, Assert.Single(scenes.Loaded).Index);

        // Disposing the loop must run the quitting hooks before it unloads scenes, so that those
        // hooks still find them loaded.
        rig.Loop.Dispose();
        Assert.Equal(["loaded", "bad", "quit", "unload"], _calls);
    }

    /// <summary>
    /// The hour is cut to MaxDelta before the scale applies, and only whole fixed steps run. 16 and
    /// 83 agree: a capped frame holds between 16.6 and 16.8 steps, and five times that is at least
    /// 83.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 16)]
    [InlineData(5, 83)]
    public void A_long_pause_counts_as_one_long_frame(float scale, int fixedSteps)
    {
        using var rig = new EngineRig();
        rig.Loop.Time.Scale = scale;
        rig.Loop.FixedUpdate.Add(() => _calls.Add("step"));

        rig.PauseFor(TimeSpan.FromHours(1));
        rig.Step();

        Assert.Equal(fixedSteps, _calls.Count);
        Assert.Equal(FrameTime.MaxDelta, rig.Loop.Time.UnscaledDelta);
    }

    /// <summary>
    /// The tolerance absorbs float rounding and serves positions and angles in degrees alike.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");

    private sealed class Probe(List<string> calls) : Component, IUpdatable
    {
        public void Update() => calls.Add("update");

        protected override void Awake() => calls.Add("awake");

        protected override void OnEnable() => calls.Add("enable");

        protected override void Start() => calls.Add("start");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
