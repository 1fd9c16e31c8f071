/*
 * Holds a follow-up tutorial back until its predecessor is recorded as completed and the
 * reputation level is above a threshold. The base step calls AwaitStartInternal whenever a
 * tutorial may start and disposes the given group when it no longer may, which cancels the whole
 * chain. At the end of the chain StartTutorial clears the screen and calls TryContinue, which
 * enters tutorial mode and completes the step.
 */
using System.Reactive.Disposables;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Reputation.LevelUp;
using CountingHouse.Game.Tutorials.Persistence;

namespace CountingHouse.Game.Tutorials.Steps.Bounds;

/// <summary>Begins once an earlier tutorial is done and reputation has passed a level, but lets the player enjoy that first.</summary>
public abstract class InitFollowUpTutorialStep(TutorialId predecessor, int levelToPass) : StartTutorialModeStep
{
    /// <summary>
    /// Gives the level-up panel time to open; a check made sooner could find no panel open and end
    /// the wait before the player has seen it.
    /// </summary>
    private const int DelayFrames = 15;

    [Inject]
    private IReputationLevelModel Reputation { get; set; } = null!;

    [Inject]
    private ITutorialCollectionPersistence Records { get; set; } = null!;

    [Inject]
    private IPanelManagementService Panels { get; set; } = null!;

    /// <summary>
    /// The level must exceed the threshold: with levelToPass 5, level 5 still waits and level 6
    /// goes on. Unasked panels are held from that moment, before the delays, so that none opens in
    /// between.
    /// </summary>
    protected override void AwaitStartInternal(CompositeDisposable startDisposer) =>
        Reputation
            .ReputationLevel.Select(level => level > levelToPass)
            .CombineUsingAnd(Records[predecessor].IsCompleted)
            .IfTrue()
            .Take(1)
            .Do(_ => HoldUnaskedPanels())
            .DelayFrame(DelayFrames)
            .SelectMany(_ =>
                Panels
                    .OnPanelClosed.ForPanel<ReputationLevelUpPanelView>()
                    .MergeAsUnit(Panels.IsAnyPanelOpen.IfFalse())
                    .Take(1)
            )
            .DelayFrame(FrameDelayConstants.TutorialStartDelayFrames)
            .Subscribe(_ => StartTutorial())
            .AddTo(startDisposer);

    /// <summary>Nothing may lie over the tutorial, whatever the player had opened meanwhile.</summary>
    private void StartTutorial()
    {
        if (Panels.OpenPanelsCount.Value > 0)
            Panels.CloseAllPanels();
        TryContinue(true);
    }
}

public sealed class InitManagerAssignmentTutorialStep() : InitFollowUpTutorialStep(TutorialId.StartGame, 5);

public sealed class InitBusinessModeTutorialStep() : InitFollowUpTutorialStep(TutorialId.ManagerAssignment, 6);
