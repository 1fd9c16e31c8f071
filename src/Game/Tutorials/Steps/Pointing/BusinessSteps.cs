using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.Animation;
using CountingHouse.Game.Tutorials.Arrow;

namespace CountingHouse.Game.Tutorials.Steps.Pointing;

/// <summary>Points at the progress button until the track has reached the target step.</summary>
public sealed class ProgressBusinessModeTutorialStep(
    int targetStep,
    IBusinessModeModel track,
    IBusinessModeAnimationService animations,
    IBackButtonService backButton
) : ArrowStep(ArrowLocation.BusinessModeProgressButton, ArrowSize.BigArrowWideMask)
{
    /// <summary>Whether the step found the track already there, so that nothing was bought.</summary>
    public bool HadNothingToBuy { get; private set; }

    protected override bool IsDoneAlready => HadNothingToBuy = track.StepIndex.Value >= targetStep;

    protected override IObservable<Unit> Goal()
    {
        // Whatever the track's animations give back as they start and end, the key stays off while the player buys.
        animations.InteractionsEnabled.Subscribe(_ => backButton.SetIsEnabled(false)).AddTo(Disposer);
        return track.StepIndex.Where(step => step >= targetStep).AsUnit();
    }
}
