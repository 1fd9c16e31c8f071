/*
 * Checks what a panel may rely on when it plays a transition: which plays call back, where the
 * content ends, and what happens when the play is skipped, replaced or cut off by destruction. The
 * first three tests build a content widget with start and end markers under one panel, add a
 * transition to it and run simulated time past the end. The last covers the selector, which picks
 * a transition by the kind held in a selection model.
 */
using CountingHouse.App.Animation.Sequences;
using CountingHouse.App.Animation.Transitions;
using CountingHouse.App.Panels;

namespace CountingHouse.Tests.App.Animation;

public sealed class PanelTransitionTests
{
    [Theory]
    [InlineData("scale")]
    [InlineData("slide")]
    [InlineData("scale and move")]
    [InlineData("generic")]
    public void OnlyTheLatestPlayCallsBackAndASkippedOneNever(string kind)
    {
        using var rig = new EngineRig();
        var group = new WidgetGroup();
        // The end marker stands at zero and the start 300 below it, the same offset the slide is
        // given, so one final check fits all four kinds.
        var (content, from, to) = (
            new Widget().With(group),
            new Widget { AnchoredPosition = new(0, -300) },
            new Widget()
        );
        var panel = rig.Root.AddChild(new Widget().Holding(content, from, to));
        var transition = panel.AddComponent<PanelTransitionComponent>(
            kind switch
            {
                "scale" => new ScaleContentPanelTransitionComponent(content, group),
                "slide" => new SlideContentPanelTransitionComponent(content, group) { StartPosition = new(0, -300) },
                "scale and move" => new ScaleMovePanelTransitionComponent(group, content, from, to),
                _ => new GenericAnimationPanelTransitionComponent(
                    panel.AddComponent(
                        new AnimationView(Step.Move(content, from, to, 0.2f), Step.Fade(group, 0, 1, 0.2f))
                    )
                ),
            }
        );
        var calls = new List<string>();

        // Skipping before anything has played must do no harm.
        transition.SkipTransition();
        transition.PlayTransition(() => calls.Add("skipped"));
        rig.Run(0.15);
        transition.SkipTransition();
        // Running on well past the end would expose a callback that the skip had merely delayed.
        rig.Run(1);
        // The second run starts from the finished state of the first, so it passes only if a play
        // resets the content itself.
        for (var run = 0; run < 2; run++)
        {
            transition.PlayTransition(() => calls.Add("replaced"));
            rig.Run(0.15);
            transition.PlayTransition(() => calls.Add("latest"));
            // No frame has run since the play, so the alpha is reset inside the call and the
            // replaced play's progress is dropped.
            Assert.Equal(0, group.Alpha);
            rig.Run(1);
            Assert.Equal((1, Vector3.One, Vector2.Zero), (group.Alpha, content.LocalScale, content.AnchoredPosition));
        }
        Assert.Equal(["latest", "latest"], calls);
    }

    [Theory]
    [InlineData("scale", false)]
    [InlineData("scale and move", true)]
    public void OnlyTheScaleMoveTransitionOutlivesItsNode(string kind, bool callsBack)
    {
        using var rig = new EngineRig();
        var group = new WidgetGroup();
        var (content, from, to) = (new Widget().With(group), new Widget(), new Widget());
        var panel = rig.Root.AddChild(new Widget().Holding(content, from, to));
        var transition = panel.AddComponent<PanelTransitionComponent>(
            kind == "scale"
                ? new ScaleContentPanelTransitionComponent(content, group)
                : new ScaleMovePanelTransitionComponent(group, content, from, to)
        );
        var calls = 0;

        transition.PlayTransition(() => calls++);
        rig.Run(0.05);
        // The panel goes 0.05 s into the play. The scale transition's callback is then lost, while
        // the scale and move one still calls back once, so code that waits for a callback cannot
        // count on it for every kind.
        panel.Destroy();
        rig.Run(1);

        Assert.Equal(callsBack ? 1 : 0, calls);
    }

    [Fact]
    public void TheScaleMoveTransitionEndsWhereItsEndMarkerStoodWhenItsTweenWasBuilt()
    {
        using var rig = new EngineRig();
        var group = new WidgetGroup();
        var (content, from, to) = (
            new Widget().With(group),
            new Widget { AnchoredPosition = new(0, -300) },
            new Widget { AnchoredPosition = new(40, 20) }
        );
        var panel = rig.Root.AddChild(new Widget().Holding(content, from, to));
        var transition = panel.AddComponent<PanelTransitionComponent>(
            new ScaleMovePanelTransitionComponent(group, content, from, to)
        );
        // The marker's position is taken before the first play; both plays are expected to end
        // here, wherever the marker goes later.
        var built = to.Position;

        transition.PlayTransition();
        rig.Run(0.2);
        to.AnchoredPosition = new(-80, 60);
        rig.Run(1);
        Assert.Equal(built, content.Position);

        // The marker now stands elsewhere from the start of the play, and the content still ends
        // at the old place: a new play does not read the marker again.
        transition.PlayTransition();
        rig.Run(0.15);
        // Without this check the last one would also pass if the second play left the content
        // where it was.
        Assert.NotEqual(built, content.Position);
        rig.Run(1);
        Assert.Equal(built, content.Position);
    }

    [Fact]
    public void TheSelectorCallsBackEvenForAKindThatItLacks()
    {
        using var game = GameHarness.Start();
        var selection = new PanelTransitionSelectionModel();
        var selector = new MultiplePanelTransitionComponent(
            new PanelTransitionMapping(PanelTransitionType.Instant, new InstantPanelTransitionComponent())
        );
        // Injected by hand, with the game's own logger so that the harness can find the error
        // expected below.
        selector.Inject(selection, game.Get<ILogger>());
        var calls = 0;
        selector.PlayTransition(() => calls++);
        // This kind has no mapping. The selector logs an error naming it and still calls back, so
        // whoever waits for the transition is not left hanging.
        selection.Select(PanelTransitionType.SlideDown);
        selector.PlayTransition(() => calls++);
        // No frame has run in between, so both callbacks came during the calls themselves.
        Assert.Equal(2, calls);
        game.ExpectError("SlideDown");
    }
}
