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

    [Inject]
    private IUnaskedPanelQueue UnaskedPanels { get; set; } = null!;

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

    /// <summary>Whether entering the mode closes every panel rather than the top one.</summary>
    protected virtual bool ClearsScreen => false;

    /// <summary>From now until the tutorial has begun, the game opens no panel of its own accord.</summary>
    protected void HoldUnaskedPanels() => UnaskedPanels.Hold().AddTo(Disposer);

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
            Mode.Enter(ClearsScreen);
        Complete();
    }
}

public sealed class InitStartGameTutorialStep : StartTutorialModeStep
{
    protected override IObservable<Unit> AwaitStart() =>
        Observable.Defer(() =>
        {
            HoldUnaskedPanels();
            return Frames.After(FrameDelayConstants.TutorialStartDelayFrames);
        });
}
