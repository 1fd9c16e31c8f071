using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.Tutorials.Persistence;
using CountingHouse.Game.Tutorials.Sequencing;

namespace CountingHouse.Game.Tutorials;

public interface ITutorialModel
{
    TutorialId TutorialId { get; }
    IReadOnlyReactiveProperty<TutorialState> State { get; }
    IReadOnlyReactiveProperty<int> StepIndex { get; }
    IObservable<int> OnStepCompleted { get; }
    bool IsCompleted { get; }
}

/// <summary>One of the game's tutorials: it keeps the savegame's record in step with the running sequence.</summary>
public abstract class AbstractTutorialModel(TutorialId id) : ITutorialModel, IConcreteTutorialOptions, IInitializable
{
    private ITutorialPersistence _persistence = null!;
    private ITutorialModel<TutorialId> _sequence = null!;
    private ITutorialArrowModel _arrow = null!;
    private IDisposer _disposer = null!;
    private int _reachedBefore;
    private int _autoIndex;

    public TutorialId TutorialId => id;
    public IReadOnlyReactiveProperty<TutorialState> State => _persistence.State;
    public IReadOnlyReactiveProperty<int> StepIndex => _persistence.CurrentStepIndex;
    public IObservable<int> OnStepCompleted => _sequence.State.OnStepCompleted;
    public bool IsCompleted => State.Value.IsCompletedOrSkipped();
    public ITutorialContext Context { protected get; set; } = null!;

    /// <summary>The next step's number, in the order made; a restart goes on counting.</summary>
    protected int AutoIndex => _autoIndex++;

    public void Inject(
        ITutorialModelFactory<TutorialId> factory,
        ITutorialCollectionPersistence tutorials,
        ITutorialArrowModel arrow,
        IDisposer disposer
    )
    {
        (_persistence, _arrow, _disposer) = (tutorials[id], arrow, disposer);
        _sequence = factory.Create(_persistence, disposer, this);
    }

    public void Initialize()
    {
        if (!IsCompleted)
            ResetPersistence();
        OnStepCompleted.SubscribeBlind(_arrow.DisableArrows).AddTo(_disposer);
        _sequence.State.OnTutorialRestarted.Subscribe(ResetPersistence).AddTo(_disposer);
        _sequence.Initialize();
    }

    public abstract TutorialStepsDTO GetTutorialSteps();

    /// <summary>
    /// Whether the step now starting was started by an earlier run whose gifts this savegame still holds, as after
    /// the bank was reloaded in the middle. A run cut short by a quit saved nothing, and so gave nothing.
    /// </summary>
    protected bool WasReachedBefore() => StepIndex.Value <= _reachedBefore;

    public void OnEnterTutorialMode()
    {
        _persistence.State.Value = TutorialState.Running;
        _sequence
            .State.StepIndex.Subscribe(index =>
            {
                _persistence.CurrentStepIndex.Value = index;
                _persistence.ReachedStepIndex.Value = Math.Max(_persistence.ReachedStepIndex.Value, index);
            })
            .AddTo(Context.TutorialDisposer);
    }

    public void OnExitTutorialMode(bool completed) { }

    private void ResetPersistence()
    {
        // A savegame from before the mark was kept has only the position of the run that it caught.
        _reachedBefore = Math.Max(_persistence.ReachedStepIndex.Value, _persistence.CurrentStepIndex.Value);
        _persistence.State.Value = TutorialState.None;
        _persistence.CurrentStepIndex.Value = 0;
    }
}
