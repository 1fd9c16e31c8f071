/*
 * Pays out rewards and queues them for display. Process and ProcessDelayed both go through Grant,
 * which expands the reward, adds its amounts and returns what was really paid, or null when
 * nothing is left. They differ only in when that result reaches the feedback queue. Initialize
 * makes the processor available through the locator until the level switches or the scope is
 * disposed.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.World.Events;

namespace CountingHouse.Game.Economy.Rewards;

public interface IGameItemProcessor
{
    void Process(RewardDto reward);
    void ProcessDelayed(RewardDto reward, IObservable<Unit> onShowFeedback);
}

public sealed class GameItemProcessor(
    IGameItemProcessingLocator locator,
    IGameItemCollectionModel items,
    IRewardPreProcessor preProcessor,
    IReadOnlyList<IRewardItemFeedbackPayloadProcessor> payloadProcessors,
    IBeforeLevelSwitchEventSource world,
    ICustomLifecycle delayedFeedback,
    IDisposer disposer,
    IRewardFeedbackModel feedback
) : IGameItemProcessor, IInitializable
{
    private readonly Dictionary<GameItemType, IRewardItemFeedbackPayloadProcessor> _payloadProcessors =
        payloadProcessors.ToDictionary(processor => processor.GameItemType);

    public void Initialize()
    {
        disposer.OnDisposal(Deregister);
        // Cash granted from here on would be wiped by the switch.
        world.OnBeforeLevelSwitch.SubscribeBlind(Deregister).AddTo(disposer);
        locator.RegisterProcessor(this);
    }

    public void Process(RewardDto reward)
    {
        if (Grant(reward) is not { } granted)
            return;
        feedback.Enqueue(granted);
    }

    public void ProcessDelayed(RewardDto reward, IObservable<Unit> onShowFeedback)
    {
        if (Grant(reward) is not { } granted)
            return;
        // A reset runs the disposal callbacks, so a reward still waiting from an earlier call is
        // queued now instead of being lost.
        delayedFeedback.Reset();
        delayedFeedback.OnDisposal(() => feedback.Enqueue(granted));
        // The amounts are already added by this point; the first signal only releases the display.
        onShowFeedback.Take(1).Subscribe(delayedFeedback.Reset).AddTo(delayedFeedback);
    }

    private RewardDto? Grant(RewardDto reward)
    {
        if (preProcessor.PreProcess(reward) is not { } consumed)
            return null;
        foreach (var line in consumed.RewardItems)
        {
            // Kinds with no payload processor are simply skipped here, and their amount is still
            // added.
            _payloadProcessors.GetValueOrDefault(line.GameItemType)?.Process(line);
            items[line.GameItemType, line.SubType].AddAmount(line.Amount);
        }
        return consumed;
    }

    private void Deregister() => locator.DeregisterProcessor(this);
}
