using CountingHouse.Game.Tutorials.Sequencing;

namespace CountingHouse.Game.Tutorials.Steps.Bounds;

/// <summary>Waits for its moment while no other tutorial runs, and enters tutorial mode.</summary>
public class StartTutorialModeStep : AbstractTutorialStep, IStartTutorialStep
{
    private IDisposable? _wait;

    public bool CanContinueTutorial { get; private set; }

    [Inject]
    private ITutorialCollectionModel Tutorials { get; set; } = null!;

    [Inject]
    private ITutorialModeModel Mode { get; set; } = null!;

    public override void Start() =>
        _wait = Tutorials
            .IsAnyRunning.CombineUsingOr(Mode.IsActive)
            .DistinctUntilChanged()
            .Select(isBusy => isBusy ? Observable.Never<Unit>() : AwaitStart())
            .Switch()
            .Take(1)
            .Subscribe(_ => StartTutorial())
            .AddTo(Disposer);

    public void TrySkip() => TryContinue(false);

    /// <summary>Begun anew whenever another tutorial has come in between.</summary>
    protected virtual IObservable<Unit> AwaitStart() => Streams.ReturnUnit;

    protected virtual void StartTutorial() => TryContinue(true);

    private void TryContinue(bool canContinue)
    {
        if (Mode.IsActive.Value)
            return;
        _wait?.Dispose();
        CanContinueTutorial = canContinue;
        if (canContinue)
            Mode.Enter();
        Complete();
    }
}

public sealed class InitStartGameTutorialStep : StartTutorialModeStep
{
    protected override IObservable<Unit> AwaitStart() => Frames.After(FrameDelayConstants.TutorialStartDelayFrames);
}
