/*
 * Drives a TutorialModel through four steps finished by hand and checks the order in which it
 * starts them and calls back. The class hands itself to the model as both options and logger, so
 * step starts, mode entry and exit, and warnings all land in one list, _story, which the tests
 * compare. Begin builds and initialises the model, which takes its steps from GetTutorialSteps;
 * Finish then completes steps by position and steps the rig after each.
 */
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.Tutorials.Persistence;
using CountingHouse.Game.Tutorials.Sequencing;

namespace CountingHouse.Tests.Game.Tutorials;

public sealed class TutorialSequenceTests : IDisposable, IConcreteTutorialOptions, ITutorialSystemLogger
{
    private readonly EngineRig _rig = new();
    private readonly List<string> _story = [];
    private readonly TutorialSavegame _record = new() { TutorialId = TutorialId.StartGame };
    private Step[] _steps = [];

    public ITutorialContext Context { private get; set; } = null!;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Each_completion_is_seen_a_frame_later_and_only_from_the_current_step()
    {
        var tutorial = Begin();
        var completed = tutorial.OnStepCompleted.Record();
        _steps[0].Finish();
        Assert.Equal(["start"], _story);

        _rig.Step();
        // Step 0 is past and step 2 not yet reached, so both completions are ignored and the index
        // stays at 1.
        Finish(0, 2);
        Assert.Equal(1, tutorial.StepIndex.Value);

        Finish(1, 2, 3);
        Assert.Equal(["start", "enter", "a", "b", "end", "exit True"], _story);
        Assert.Equal([0, 1, 2, 3], completed);
        Assert.Equal((TutorialState.Completed, 4), (_record.State, tutorial.StepIndex.Value));
    }

    [Fact]
    public void A_start_step_that_declines_leads_straight_to_the_end_step()
    {
        Begin();
        ((Opening)_steps[0]).CanContinueTutorial = false;
        // Goes from position 0 right to 3: a and b never start, yet the tutorial still enters its
        // mode and exits as completed.
        Finish(0, 3);
        Assert.Equal(["start", "enter", "end", "exit True"], _story);
    }

    [Theory]
    [InlineData(false, "start enter exit True")]
    [InlineData(true, "start enter a end exit True")]
    public void Skipping_runs_the_end_step_only_if_the_tutorial_had_begun(bool hasBegun, string story)
    {
        var tutorial = Begin();
        if (hasBegun)
            Finish(0);
        tutorial.SkipTutorial();
        // Completing a must add nothing here, as the skip has moved on from it; completing the end
        // step lets the begun tutorial exit.
        Finish(1, 3);
        Assert.Equal(story, string.Join(' ', _story));
        Assert.Equal(TutorialExecutionState.Completed, tutorial.ExecutionState.Value);
    }

    [Fact]
    public void A_restart_ends_the_run_unfinished_and_begins_with_new_steps()
    {
        var tutorial = Begin();
        Finish(0);
        ((Middle)_steps[1]).Restart.OnNext(Unit.Default);
        Assert.Equal(TutorialExecutionState.None, tutorial.ExecutionState.Value);
        // _steps holds the second run's steps by now, so this finishes the new opening step and
        // not the old one.
        Finish(0);
        Assert.Equal(["start", "enter", "a", "exit False", "start", "enter", "a"], _story);
    }

    [Theory]
    [InlineData(TutorialState.Running, TutorialState.None, 1)]
    [InlineData(TutorialState.Skipped, TutorialState.Completed, 0)]
    public void A_loaded_record_is_either_done_or_starts_over(TutorialState saved, TutorialState loaded, int started)
    {
        (_record.State, _record.CurrentStepIndex) = (saved, 2);
        // The record is filled in before the model is built on it. Saved at index 2, a running
        // tutorial starts at the opening step again instead of resuming at b, and a skipped one
        // starts nothing.
        Begin();
        Assert.Equal(loaded, _record.State);
        Assert.Equal(Enumerable.Repeat("start", started), _story);
    }

    TutorialStepsDTO IConcreteTutorialOptions.GetTutorialSteps()
    {
        var (start, end) = (new Opening(_story), new Ending(_story));
        Middle[] middle = [new("a", _story), new("b", _story)];
        // Positions follow the running order: 0 start, 1 a, 2 b, 3 end. The array is replaced on
        // each call, so Finish reaches the newest steps.
        _steps = [start, .. middle, end];
        return new(start, end, middle);
    }

    void IConcreteTutorialOptions.OnEnterTutorialMode() => _story.Add("enter");

    void IConcreteTutorialOptions.OnExitTutorialMode(bool completed) => _story.Add($"exit {completed}");

    void ITutorialSystemLogger.Debug(string message, params object?[] values) { }

    /// <summary>
    /// A warning joins the story, so an unexpected one breaks the comparison.
    /// </summary>
    void ITutorialSystemLogger.Warning(string message, params object?[] values) => _story.Add(message);

    void ITutorialSystemLogger.Error(string message, Exception exception, params object?[] values) => throw exception;

    void ITutorialSystemLogger.Critical(string message, Exception exception, params object?[] values) =>
        throw exception;

    private TutorialModel<TutorialId> Begin()
    {
        var tutorial = new TutorialModel<TutorialId>(
            new TutorialPersistence(_record),
            new CompositeDisposer(),
            this,
            this
        );
        tutorial.Initialize();
        return tutorial;
    }

    private void Finish(params int[] positions)
    {
        foreach (var position in positions)
        {
            // The model moves on a frame after a completion. Without the frame in between,
            // Finish(1, 2) would complete b before it is current, and that completion would be
            // lost.
            _steps[position].Finish();
            _rig.Step();
        }
    }

    private abstract class Step(string name, List<string> story) : ITutorialStep
    {
        private readonly Signal<ITutorialStep> _completed = new();

        public IObservable<ITutorialStep> OnCompleted => _completed;

        public void Start() => story.Add(name);

        public void Finish() => _completed.OnNext(this);
    }

    private sealed class Opening(List<string> story) : Step("start", story), IStartTutorialStep
    {
        public bool CanContinueTutorial { get; set; } = true;
    }

    private sealed class Middle(string name, List<string> story) : Step(name, story), IRestartTutorialStep
    {
        public Signal<Unit> Restart { get; } = new();

        public IObservable<Unit> OnRestartRequired => Restart;
    }

    private sealed class Ending(List<string> story) : Step("end", story), IEndTutorialStep;
}
