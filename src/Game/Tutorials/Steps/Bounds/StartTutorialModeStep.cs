using System.Reactive.Disposables;
using CountingHouse.Game.Tutorials.Sequencing;

namespace CountingHouse.Game.Tutorials.Steps.Bounds;

/// <summary>Waits for its moment while no other tutorial runs, and enters tutorial mode.</summary>
public class StartTutorialModeStep : AbstractTutorialStep, IStartTutorialStep
{
    private readonly CompositeDisposable _evaluateStartDisposer = new();
    private readonly SerialDisposable _startDisposer = new();

    public bool CanContinueTutorial { get; private set; }

    /// <summary>True while no tutorial runs and tutorial mode is off; made when the step starts.</summary>
    public IReadOnlyReactiveProperty<bool> CanEvaluateStart { get; private set; } = null!;

    [Inject]
    private ITutorialCollectionModel Tutorials { get; set; } = null!;

    [Inject]
    private ITutorialModeModel Mode { get; set; } = null!;

    [Inject]
    private IUnaskedPanelQueue UnaskedPanels { get; set; } = null!;

    public override void Start()
    {
        _evaluateStartDisposer.AddTo(Disposer);
        _startDisposer.AddTo(Disposer);
        CanEvaluateStart = Tutorials
            .IsAnyRunning.Negate()
            .CombineUsingAnd(Mode.IsActive.Negate())
            .ToReadOnlyReactiveProperty()
            .AddTo(_evaluateStartDisposer);
        CanEvaluateStart.DistinctUntilChanged().Subscribe(OnCanEvaluateStartChanged).AddTo(_evaluateStartDisposer);
    }

    public void TrySkip() => TryContinue(false);

    /// <summary>Every return to true begins the wait anew; a turn to false cancels it.</summary>
    public void OnCanEvaluateStartChanged(bool canEvaluateStart)
    {
        var wait = new CompositeDisposable();
        _startDisposer.Disposable = wait;
        if (canEvaluateStart)
            AwaitStartInternal(wait);
    }

    /// <summary>The wait before the tutorial begins; what it subscribes goes into the given group.</summary>
    protected virtual void AwaitStartInternal(CompositeDisposable startDisposer) => TryContinue(true);

    /// <summary>From now until the tutorial has begun, the game opens no panel of its own accord.</summary>
    protected void HoldUnaskedPanels() => UnaskedPanels.Hold().AddTo(Disposer);

    protected void TryContinue(bool canContinue)
    {
        if (Mode.IsActive.Value)
            return;
        _startDisposer.Disposable?.Dispose();
        _evaluateStartDisposer.Dispose();
        CanContinueTutorial = canContinue;
        TryEnterTutorialMode();
        Complete();
    }

    public void TryEnterTutorialMode()
    {
        if (CanContinueTutorial)
            Mode.Enter();
    }
}

public sealed class InitStartGameTutorialStep : StartTutorialModeStep
{
    protected override void AwaitStartInternal(CompositeDisposable startDisposer)
    {
        HoldUnaskedPanels();
        Frames
            .After(FrameDelayConstants.TutorialStartDelayFrames)
            .Subscribe(_ => TryContinue(true))
            .AddTo(startDisposer);
    }
}
