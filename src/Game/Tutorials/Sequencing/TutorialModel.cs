namespace CountingHouse.Game.Tutorials.Sequencing;

/// <summary>Runs one tutorial's steps in order. It sees a completion on the next frame, so at most one step passes a frame.</summary>
public sealed class TutorialModel<T> : ITutorialModel<T>, ITutorialState<T>, ITutorialContext
    where T : struct, Enum
{
    private const int KUninitializedIndex = -1;

    private readonly ITutorialPersistence<T> _persistence;
    private readonly IConcreteTutorialOptions _options;
    private readonly ITutorialSystemLogger _logger;
    private readonly ICustomLifecycle _run;
    private readonly ICustomLifecycle _step;
    private readonly ICustomLifecycle _tutorial;
    private readonly ReactiveProperty<TutorialExecutionState> _executionState = new();
    private readonly ReactiveProperty<int> _stepIndex = new(KUninitializedIndex);
    private readonly Signal<int> _onStepCompleted = new();
    private readonly Signal<Unit> _onRestarted = new();
    private IReadOnlyList<ITutorialStep> _steps = [];
    private ReactiveStateMachine<TutorialExecutionState>? _stateMachine;
    private bool _initialized;
    private bool _completed;

    public TutorialModel(
        ITutorialPersistence<T> persistence,
        IDisposer disposer,
        IConcreteTutorialOptions options,
        ITutorialSystemLogger logger
    )
    {
        (_persistence, _options, _logger) = (persistence, options, logger);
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

    private ITutorialStep? Current => _steps.ElementAtOrDefault(_stepIndex.Value);

    public void Initialize()
    {
        if (_initialized)
        {
            _logger.Warning("Should not run TutorialModel.Initialize more than once!");
            return;
        }
        _initialized = true;
        _run.Reset();
        _options.Context = this;
        if (IsCompleted.Value)
            return;

        _steps = CreateSteps();
        _stateMachine = new StateMachineBuilder<TutorialExecutionState>()
            .Allow(TutorialExecutionState.None, TutorialExecutionState.Running)
            .Allow(TutorialExecutionState.Running, TutorialExecutionState.Completed)
            .Build()
            .AddTo(_run);
        _stateMachine.State.Subscribe(state => _executionState.Value = state).AddTo(_run);
        _tutorial.OnDisposal(() => _options.OnExitTutorialMode(_completed));
        _stepIndex.Value = 0;
        StartCurrentStep();
    }

    public void SkipTutorial()
    {
        if (!_initialized)
        {
            _logger.Warning("Should run TutorialModel.Initialize before calling any other method!");
            return;
        }
        if (IsCompleted.Value)
            return;
        _step.Reset();
        switch (_executionState.Value)
        {
            case TutorialExecutionState.Running:
                SkipToEnd();
                StartCurrentStep();
                break;
            case TutorialExecutionState.None:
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
        (step as IRestartTutorialStep)?.OnRestartRequired.Subscribe(_ => Restart()).AddTo(_step);
        step.OnCompleted.DelayFrame(1).Subscribe(OnTutorialStepCompleted).AddTo(_step);
        step.Start();
    }

    private void OnTutorialStepCompleted(ITutorialStep step)
    {
        var position = _stepIndex.Value;
        if (step is IStartTutorialStep)
            Start();
        if (step is IStartTutorialStep { CanContinueTutorial: false })
            SkipToEnd();
        else
            _stepIndex.Value++;

        if (Current is null)
        {
            Complete();
            _onStepCompleted.OnNext(position);
            return;
        }
        _step.Reset();
        _onStepCompleted.OnNext(position);
        StartCurrentStep();
    }

    private void Start()
    {
        _options.OnEnterTutorialMode();
        _stateMachine!.To(TutorialExecutionState.Running);
    }

    private void SkipToEnd() => _stepIndex.Value = _steps.Count - 1;

    private void Complete()
    {
        _step.Reset();
        _completed = true;
        _tutorial.Reset();
        _stateMachine!.To(TutorialExecutionState.Completed);
        _persistence.IsCompleted.Value = true;
    }

    private void Restart()
    {
        _logger.Debug($"Tutorial {TutorialId} Restarting");
        _step.Reset();
        _tutorial.Reset();
        _initialized = false;
        _persistence.IsCompleted.Value = false;
        _onRestarted.OnNext(Unit.Default);
        Initialize();
    }
}
