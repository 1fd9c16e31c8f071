/*
 * Plays a tutorial's steps from the start step to the end step and records its completion.
 * Initialize asks the options for the steps and starts the first; each completion leads through
 * OnTutorialStepCompleted to the next, until Complete runs after the last. The execution state
 * goes from None to Running when the start step is over, and then to Completed. Three lifecycles
 * hold what must be cleaned up: _step for one step, _tutorial until completion or restart, _run
 * from one Initialize to the next. Initialize must come before SkipTutorial.
 */
namespace CountingHouse.Game.Tutorials.Sequencing;

/// <summary>Runs one tutorial's steps in order. It sees a completion on the next frame, so at most one step passes a frame.</summary>
public sealed class TutorialModel<T> : ITutorialModel<T>, ITutorialState<T>, ITutorialContext
    where T : struct, Enum
{
    private readonly ITutorialPersistence<T> _persistence;
    private readonly IConcreteTutorialOptions _options;
    private readonly ITutorialSystemLogger _logger;
    private readonly ICustomLifecycle _run;
    private readonly ICustomLifecycle _step;
    private readonly ICustomLifecycle _tutorial;
    private readonly IFrameManipulator _frames;
    private readonly ReactiveProperty<TutorialExecutionState> _executionState = new();
    private readonly ReactiveProperty<int> _stepIndex = new(TutorialStepsEnumerator.UninitializedIndex);
    private readonly Signal<int> _onStepCompleted = new();
    private readonly Signal<Unit> _onRestarted = new();
    /// <summary>
    /// Empty until Initialize fills it, and it stays so for a tutorial that was already completed,
    /// so Current can be read without a null check on the enumerator.
    /// </summary>
    private TutorialStepsEnumerator _steps = new([]);
    private ReactiveStateMachine<TutorialExecutionState>? _stateMachine;
    private bool _initialized;
    private bool _completed;

    public TutorialModel(
        ITutorialPersistence<T> persistence,
        IDisposer disposer,
        IConcreteTutorialOptions options,
        ITutorialSystemLogger logger,
        IFrameManipulator? frames = null
    )
    {
        Guard.IsEnum<T>();
        (_persistence, _options, _logger) = (persistence, options, logger);
        _frames = frames ?? new FrameManipulator();
        _run = CustomLifecycle.Create(disposer);
        _step = CustomLifecycle.Create(disposer);
        _tutorial = CustomLifecycle.Create(disposer);
    }

    public T TutorialId => _persistence.TutorialId;
    public IReadOnlyReactiveProperty<TutorialExecutionState> ExecutionState => _executionState;
    public IReadOnlyReactiveProperty<int> StepIndex => _stepIndex;
    public IReadOnlyReactiveProperty<bool> IsCompleted => _persistence.IsCompleted;
    public IObservable<int> OnStepCompleted => _onStepCompleted;
    public IObservable<Unit> OnTutorialRestarted => _onRestarted;
    public IDisposer StepDisposer => _step;
    public IDisposer TutorialDisposer => _tutorial;
    public ITutorialState<T> State => this;
    public ITutorialContext Context => this;

    private ITutorialStep? Current => _steps.Current;

    public void Initialize()
    {
        if (_initialized)
        {
            _logger.Warning("Should not run TutorialModel.Initialize more than once!");
            return;
        }
        _initialized = true;
        _run.Reset();
        // Must precede CreateSteps, whose steps take the step disposer from this context.
        _options.Context = this;
        if (IsCompleted.Value)
            return;

        _steps = new TutorialStepsEnumerator(CreateSteps()).AddTo(_run);
        _steps.CurrentIndex.Subscribe(index => _stepIndex.Value = index).AddTo(_run);
        _steps.OnRestartRequired.Subscribe(_ => Restart()).AddTo(_run);
        _stateMachine = new StateMachineBuilder<TutorialExecutionState>(new TutorialLogAdapter(_logger))
            .Allow(TutorialExecutionState.None, TutorialExecutionState.Running)
            .Allow(TutorialExecutionState.Running, TutorialExecutionState.Completed)
            .Build()
            .AddTo(_run);
        _stateMachine.State.Subscribe(state => _executionState.Value = state).AddTo(_run);
        // Runs when _tutorial is reset, and reads _completed only then. The reset uses it up, so
        // each Initialize registers it again.
        _tutorial.OnDisposal(() => _options.OnExitTutorialMode(_completed));
        // False for an empty sequence, as after a failure in CreateSteps: no step starts and the
        // state stays None.
        if (_steps.MoveNext())
            StartCurrentStep();
    }

    public void SkipTutorial()
    {
        if (HandleNotInitialized())
            return;
        if (IsCompleted.Value)
            return;
        // Also drops a completion that is still waiting for its frame, which would otherwise move
        // the sequence on after the skip.
        _step.Reset();
        switch (_executionState.Value)
        {
            case TutorialExecutionState.Running:
                // The steps in between are never started; the end step is, and its completion
                // finishes the tutorial in the usual way.
                SkipToEnd();
                StartCurrentStep();
                break;
            case TutorialExecutionState.None:
                // The start step is not over yet. Running has to be passed through because the
                // state machine allows no way from None straight to Completed; the end step is not
                // started here.
                Start();
                Complete();
                break;
            case var state:
                throw new InvalidOperationException($"Invalid state: _stateMachine.State.Value = {state}");
        }
    }

    private IReadOnlyList<ITutorialStep> CreateSteps()
    {
        try
        {
            return _options.GetTutorialSteps().GetSequence();
        }
        catch (Exception exception)
        {
            _logger.Critical(exception.Message, exception);
            return [];
        }
    }

    private void StartCurrentStep()
    {
        if (Current is not { } step)
            return;
        // Subscribed before Start, because a step may complete inside it. The subscription belongs
        // to _step, so a reset cancels it.
        _frames.DelayFrame(step.OnCompleted, 1, FrameKind.Update).Subscribe(OnTutorialStepCompleted).AddTo(_step);
        step.Start();
    }

    private void OnTutorialStepCompleted(ITutorialStep step)
    {
        // Read before moving on, since MoveNext changes it: when step 3 completes, the index
        // becomes 4 but listeners are told 3.
        var position = _stepIndex.Value;
        if (!TryHandleStartStep(step))
            _steps.MoveNext();

        if (!_steps.HasCurrent)
        {
            // Completes before reporting the last position, so listeners already find IsCompleted
            // true.
            Complete();
            _onStepCompleted.OnNext(position);
            return;
        }
        _step.Reset();
        _onStepCompleted.OnNext(position);
        StartCurrentStep();
    }

    private bool TryHandleStartStep(ITutorialStep step)
    {
        if (step is not IStartTutorialStep start)
            return false;
        // Tutorial mode begins only here, after the start step has completed, not when it is
        // started.
        Start();
        if (start.CanContinueTutorial)
            _steps.MoveNext();
        else
            SkipToEnd();
        return true;
    }

    private void Start()
    {
        _options.OnEnterTutorialMode();
        _stateMachine!.To(TutorialExecutionState.Running);
    }

    /// <summary>The end step becomes current without being started.</summary>
    private void SkipToEnd()
    {
        // Stays put if the end step is current already. From position 1 of a sequence whose end
        // step is at 4, it moves past 2 and 3 and stops at 4.
        while (_steps.Current is not IEndTutorialStep && _steps.MoveNext()) { }
    }

    private void Complete()
    {
        _step.Reset();
        // Set before _tutorial is reset, because the reset calls OnExitTutorialMode with this
        // value.
        _completed = true;
        _tutorial.Reset();
        _stateMachine!.To(TutorialExecutionState.Completed);
        _persistence.IsCompleted.Value = true;
    }

    private void Restart()
    {
        HandleNotInitialized();
        _logger.Debug($"Tutorial {TutorialId} Restarting");
        _step.Reset();
        _tutorial.Reset();
        // Without this Initialize would only warn and return, and without clearing IsCompleted
        // below it would stop before making steps.
        _initialized = false;
        _persistence.IsCompleted.Value = false;
        // Announced before Initialize, so listeners hear of the restart before the new first step
        // starts.
        _onRestarted.OnNext(Unit.Default);
        Initialize();
    }

    /// <summary>Warns of a call before <see cref="Initialize"/>, and says whether it came too early.</summary>
    private bool HandleNotInitialized()
    {
        if (_initialized)
            return false;
        _logger.Warning("Should run TutorialModel.Initialize before calling any other method!");
        return true;
    }
}
