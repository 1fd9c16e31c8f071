/*
 * Plays animation views and tweens on a test engine at 20 frames a second, so that a step lasts
 * 0.05 s and expected values can be worked out by hand. Each test adds components below one
 * target, advances the rig and checks scale, alpha, text or activity at chosen moments. xUnit
 * creates the class anew for each test case, so neither the rig nor the target carries state over.
 */
using CountingHouse.App.Animation.Effects;
using CountingHouse.App.Animation.Loops;
using CountingHouse.App.Animation.Modular;
using CountingHouse.App.Animation.Sequences;
using CountingHouse.App.Animation.Steps;
using CountingHouse.Engine.Text;

namespace CountingHouse.Tests.App.Animation;

public sealed class AnimationTests : IDisposable
{
    private readonly EngineRig _rig = new() { FrameRate = 20 };
    private readonly Widget _target = new();

    public AnimationTests() => _rig.Root.AddChild(_target);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Gives each component its own child widget, so that hiding or destroying a view's node leaves
    /// the target alone.
    /// </summary>
    private T Add<T>(T component)
        where T : Component => _target.AddChild(new Widget()).AddComponent(component);

    [Fact]
    public void OnlyThePlayThatEndsIsReportedEvenWhileTimeStands()
    {
        // With time scaled to zero, the animation can only advance on unscaled time.
        _rig.Loop.Time.Scale = 0;
        var group = Add(new WidgetGroup());
        var view = Add(
            new AnimationView(
                Step.Scale(_target, 0, 2, 1, Ease.Linear),
                Step.Fade(group, 0, 1, 1, Ease.Linear).Joined(),
                Step.Scale(_target, 2, 1, 1)
            )
        );
        var finished = 0;
        view.OnAnimationFinished.Subscribe(_ => finished++);
        view.PlayAnimation();
        // A play lasts 2 s: one for the joined scale and fade, one for the shrink. This stops
        // inside the shrink, so the next call interrupts a play that is still running.
        _rig.Run(1.5);
        view.PlayAnimation();
        Assert.Equal(Vector3.Zero, _target.LocalScale);
        _rig.Run(0.5);
        // Half a second into the new play, the linear scale from 0 to 2 is at 1 and the fade at
        // 0.5.
        Assert.Equal(1, _target.LocalScale.X, 0.001f);
        Assert.Equal(0.5f, group.Alpha, 0.001f);

        view.SkipAnimation();
        _rig.Step();
        // Skipping lands on the end values. The count of 1 also shows that the interrupted play
        // went unreported.
        Assert.Equal((1, false, Vector3.One), (finished, view.IsPlaying, _target.LocalScale));
        view.PlayAnimation();
        view.StopAnimation();
        // Longer than a whole play, so a stopped one that still finished would show up in the
        // count.
        _rig.Run(3);
        Assert.Equal(1, finished);
    }

    /// <summary>The shared configuration decides everything while it is used, however the step's own values read.</summary>
    [Theory]
    [InlineData(true, 3f, 0.5f)]
    [InlineData(false, 0.5f, 1f)]
    public void AStepPlaysTheSharedConfigurationOnlyWhileItUsesIt(bool useConfig, float endScale, float endAlpha)
    {
        var group = Add(new WidgetGroup());
        // The three numbers are duration, start and end.
        var scale = new ScaleAnimationTween
        {
            Target = _target,
            Config = new(1, 0, 3) { Ease = Ease.Linear },
            OwnValues = new(0.5f, 2, 0.5f) { Ease = Ease.Linear },
            UseConfig = useConfig,
        };
        var fade = new FadeCanvasGroupAnimationTween
        {
            Target = group,
            Config = new(0.5f, 1, 0.5f) { Ease = Ease.Linear },
            OwnValues = new(1, 0, 1) { Ease = Ease.Linear },
            UseConfig = useConfig,
        };
        var view = Add(new AnimationView(new AnimationTweenData(scale), new AnimationTweenData(fade).Joined()));

        view.PlayAnimation();
        _rig.Run(0.25);
        var early = (_target.LocalScale.X, group.Alpha);
        _rig.Run(1);

        // At 0.25 s the shared values give a scale of 3 × 0.25 = 0.75 and an alpha of 1 - 0.5 ×
        // 0.5 = 0.75. The step's own give 2 - 1.5 × 0.5 = 1.25 and 0.25.
        Assert.Equal(useConfig ? (0.75f, 0.75f) : (1.25f, 0.25f), early);
        Assert.Equal((endScale, endAlpha), (_target.LocalScale.X, group.Alpha));
    }

    /// <summary>
    /// A blocking reference holds the reward back for the inner view's full second; otherwise it
    /// shows on the first frame, at 0.05 s.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0.05)]
    [InlineData(true, false, 0.05)]
    public void ASequenceWaitsOnlyForAnEnabledBlockingReference(bool wait, bool isEnabled, double shownAfter)
    {
        var reward = _target.AddChild(new Node());
        var inner = Add(new AnimationView(Step.Scale(_target, 0, 3, 1)) { Enabled = isEnabled });
        Add(new AnimationView(Step.Play(inner, wait), Step.Show(reward))).PlayAnimation();
        _rig.RunUntil(() => reward.IsActive);
        Assert.Equal(shownAfter, _rig.Loop.Time.Now, 0.001);
        _rig.Run(2);
        // An enabled inner view plays to its end even when nobody waits for it, while a disabled
        // one leaves the scale at 1.
        Assert.Equal(isEnabled ? 3 : 1, _target.LocalScale.X);
    }

    [Fact]
    public void EveryKindHasItsStepAndAnUnknownOneGetsADummy()
    {
        // Going through Copy also checks that a copy keeps its concrete tween type.
        foreach (var type in Enum.GetValues<AnimationType>())
            Assert.StartsWith(type.GetAnimationTypeName(), type.GetAnimationTween().Copy().GetType().Name);
        Assert.Equal("Shake Rotate", ((AnimationType)1_000_002).GetAnimationTypeName());
        Assert.IsType<DummyAnimationTween>(((AnimationType)1_000_003).GetAnimationTween());
        // Single fails on a second error, so the lookups of the known kinds must have logged none.
        Assert.Equal(
            "Animation type 1000003 was not set up. Returning dummy!",
            Assert.Single(_rig.TakeErrors()).Message
        );
    }

    [Fact]
    public void ALevelBarPlaysOneFillMoreThanItHasTexts()
    {
        var (slider, amount, level) = (Add(new Slider()), Add(new Label()), Add(new Label()));
        var view = Add(
            new LevelBarAnimationView(
                Add(new BarFillingAnimationView(slider, amount, new(1, ProgressBased: true))),
                Add(new PunchChangeTextAnimationView(level, new(0, 0.2f, 0.3f)))
            )
        );
        var seen = new List<string>();
        // Three fills but only one level text, so two fills play and the third is left out.
        view.PlayAnimation(
            new([new(5, 10, 10, "{0}/{1}"), new(0, 5, 20, "{0}/{1}"), new(0, 1, 30, "")], [new("1", "2")]),
            index => seen.Add($"{index}: {amount.Text}, level {level.Text}, {_rig.Loop.Time.Now:0.00} s")
        );
        Assert.Equal((0.5f, "5/10"), (slider.Value, amount.Text));
        _rig.Run(3);
        // A fill takes its share of 1 s: 5 to 10 of 10 is half, so 0.5 s, and 0 to 5 of 20 a
        // quarter, which ends at 0.75 s. The level text changes in between without delaying the
        // second fill.
        Assert.Equal(["0: 10/10, level 1, 0.50 s", "1: 5/20, level 2, 0.75 s"], seen);
        // Still 5/20 long after the second fill; the third would have ended at 1/30.
        Assert.Equal(0.25f, slider.Value);
    }

    [Fact]
    public void ACardShowsItsContentOnlyAfterItsSpinOnEveryRun()
    {
        var content = _target.AddChild(new Node());
        var card = Add(
            new CardRotationAnimationView(_target, content, new(1.2f, 1, 0.5f, 0.25f, new(0, 0, 360), 0.5f))
        );
        var tween = Add(new ParallelAnimationView(card)).CreateTween().Reusable();
        // The second run starts with the content shown by the first, so it proves that a restart
        // hides it again.
        for (var run = 0; run < 2; run++)
        {
            tween.Restart();
            _rig.Run(0.1);
            Assert.False(content.IsActive);
            Assert.NotEqual(0, _target.LocalEulerAngles.Z, 1f);
            _rig.Run(0.65);
            Assert.Equal((true, Vector3.One), (content.IsActive, _target.LocalScale));
        }
    }

    [Fact]
    public void ASparkleStartsFromNothingWhenShownAgain()
    {
        var sparkle = Add(new BlinkRotateTweenView(_target) { InitialDelay = 0.2f });
        // Runs well past the 0.2 s delay, so that the sparkle is at full size before it is hidden.
        _rig.Run(0.6);
        Assert.Equal(1, _target.LocalScale.X);
        sparkle.Node.IsActive = false;
        // Gives the engine a frame with the node inactive before it is shown again.
        _rig.Step();
        sparkle.Node.IsActive = true;
        _rig.Step();
        // One frame is still inside the delay, so 0 can only come from a reset and not from
        // growth.
        Assert.Equal(0, _target.LocalScale.X);
    }

    [Fact]
    public void TheShimmerSweepsJumpsBackAndLeavesItsMaterialClean()
    {
        var material = new ShinyMaterial();
        var view = Add(
            new ShinyEffectAnimationView(new([new(material, animationSpeedFactor: 2, animationMaxValue: 1.1f)]))
        );
        _rig.Step(5);
        // Five steps of 0.05 s at speed 2 make 0.5.
        Assert.Equal(0.5f, material.Distortion, 0.001f);
        _rig.Step();
        // The sixth step would reach 0.6, past half of the 1.1 maximum, so the value jumps to the
        // other end, -0.55.
        Assert.Equal(-0.55f, material.Distortion);
        view.Node.Destroy();
        // The material outlives the view, so destroying the view has to put the value back to 0.
        Assert.Equal(0, material.Distortion);
    }
}
