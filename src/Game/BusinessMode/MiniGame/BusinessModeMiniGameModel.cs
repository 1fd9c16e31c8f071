/*
 * Decides an audit when it starts and lets the panel play the result afterwards. StartMiniGame
 * compares the line-up with the requirement: if it falls short, it only opens the confirmation,
 * from which OpenMiniGame can play the lost audit. A win advances the track and queues the
 * rewards, which wait for the panel model's completion signal.
 */
using CountingHouse.Game.Analytics.Progression;
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.BusinessMode.Animation;
using CountingHouse.Game.BusinessMode.Data;
using CountingHouse.Game.BusinessMode.MiniGame.Panels;
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.BusinessMode.MiniGame;

public sealed class BusinessModeMiniGameModel(
    IBusinessModeModel track,
    IBusinessModeMiniGameSelectionModel lineUp,
    IBusinessModeMiniGamePanelModel panel,
    IGameItemProcessingLocator items,
    IOpenPanelService panels,
    IBusinessModeAnimationService animations,
    IBusinessModeAnimationConfig names,
    IEconomyTransactionPayloadFactory payloads,
    IEconomyTransactionEventBus transactions,
    IProgressionEventFactory events,
    IProgressionMilestoneEventBus milestones,
    IBusinessModeData data,
    IDisposer disposer
) : IBusinessModeMiniGameModel
{
    private readonly Signal<Unit> _started = new Signal<Unit>().AddTo(disposer);

    public IObservable<Unit> OnMiniGameStarted => _started;
    public MiniGameStateDto MiniGameState { get; private set; } = new(track.ChapterId.Value, false);
    public bool PaidChapterRewards { get; private set; }

    public void StartMiniGame()
    {
        // Taken before the track moves on, because a new chapter changes the id and empties the
        // line-up that decided the result.
        MiniGameState = new(track.ChapterId.Value, lineUp.HasRequiredEfficiency.Value);
        PaidChapterRewards = false;
        if (!MiniGameState.HasCompletedChapter)
        {
            panels.OpenPanel<BusinessModeMiniGameConfirmationPanelView>();
            return;
        }
        // Must come before the chapter changes: the event reads the required and total efficiency,
        // which by then belong to the next audit.
        PublishPlayed(won: true);
        // The last chapter stays where it is, and each audit won in it pays its rewards again.
        track.TryCompleteChapter();
        animations.TriggerAnimation(names.CompletedAuditorAnimationTrigger);
        PayChapterRewards(track.ChapterId.Value);
        // Raised once the state and PaidChapterRewards are settled, so listeners can read both.
        _started.OnNext(Unit.Default);
        panels.OpenPanel<BusinessModeMiniGamePanelView>();
    }

    /// <summary>
    /// Leaves the track where it is and pays nothing.
    /// </summary>
    public void OpenMiniGame()
    {
        MiniGameState = new(track.ChapterId.Value, lineUp.HasRequiredEfficiency.Value);
        PaidChapterRewards = false;
        PublishPlayed(won: false);
        _started.OnNext(Unit.Default);
        panels.OpenPanel<BusinessModeMiniGamePanelView>();
    }

    private void PublishPlayed(bool won) =>
        milestones.Publish(
            events.CreateBusinessModeAuditPlayedPayload(
                MiniGameState.ChapterId,
                won,
                lineUp.RequiredEfficiency.Value,
                lineUp.TotalEfficiency.Value
            )
        );

    private void PayChapterRewards(int chapter)
    {
        var rewards = data.GetChapterRewards(chapter);
        // Without rewards, PaidChapterRewards stays false and nothing waits for the panel.
        if (rewards.Length == 0)
            return;
        PaidChapterRewards = true;
        // Queued before the panel opens, so its completion signal cannot be missed. Take(1) keeps
        // later audits from setting off the same rewards again.
        items.ProcessDelayed(
            new RewardDto(RewardFeedbackType.SingleScreenAggregated, rewards),
            panel.OnMiniGameCompleted.Take(1)
        );
        // The transaction is published now, not when the animation ends, and not at all if the
        // factory returns null.
        if (payloads.CreateGameItemsReceivedPayload(rewards, EconomyTransactionSource.BusinessModeChapter) is { } paid)
            transactions.Publish(paid);
    }
}
