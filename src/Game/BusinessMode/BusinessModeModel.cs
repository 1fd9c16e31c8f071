/*
 * Moves a bank through its chapters: steps are bought with cash, some of them reach a milestone,
 * and a full chapter can be completed to start the next. Chapter and step live in the persistence,
 * and the cost, length and permission properties are derived from them and from the cash amount,
 * so they follow each change by themselves. TryCompleteStep charges, advances, animates and
 * rewards, in that order. TryCompleteChapter only moves progress on and reports it; it pays
 * nothing itself.
 */
using CountingHouse.Game.Analytics.Progression;
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.BusinessMode.Animation;
using CountingHouse.Game.BusinessMode.Data;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.BusinessMode;

public sealed class BusinessModeModel : IBusinessModeModel
{
    private readonly IBusinessModePersistence _persistence;
    private readonly ICurrencyModel _cash;
    private readonly IGameItemProcessingLocator _items;
    private readonly IBusinessModeAnimationService _animations;
    private readonly IBusinessModeAnimationConfig _names;
    private readonly IEconomyTransactionEventBus _transactions;
    private readonly IEconomyTransactionPayloadFactory _payloads;
    private readonly IProgressionMilestoneEventBus _milestones;
    private readonly IProgressionEventFactory _events;
    private readonly IBusinessModeData _data;
    private readonly Signal<double> _lightBulbsEarned;

    public BusinessModeModel(
        IBusinessModePersistence persistence,
        ICurrencyCollectionProvider currencies,
        IGameItemProcessingLocator items,
        IBusinessModeAnimationService animations,
        IBusinessModeAnimationConfig names,
        IEconomyTransactionEventBus transactions,
        IEconomyTransactionPayloadFactory payloads,
        IProgressionMilestoneEventBus milestones,
        IProgressionEventFactory events,
        IBusinessModeData data,
        IDisposer disposer
    )
    {
        (_persistence, _items, _animations, _names, _data) = (persistence, items, animations, names, data);
        (_transactions, _payloads, _milestones, _events) = (transactions, payloads, milestones, events);
        _cash = currencies[CurrencyType.Cash];
        _lightBulbsEarned = new Signal<double>().AddTo(disposer);

        // The highest step index in the chapter's price table. With prices for 0 to 10 this is 10:
        // ten steps are bought, at the prices of 0 to 9, and the price at 10 is never charged.
        MaxSteps = ChapterId.Select(data.GetTotalSteps).ToReadOnlyReactiveProperty().AddTo(disposer);
        StepCompletionCost = ChapterId
            .CombineLatest(StepIndex, data.GetStepCompletionCost)
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        CanStartChapterCompletion = StepIndex
            .CombineLatest(MaxSteps, (step, max) => step >= max)
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        // Having exactly the price is enough.
        CanAffordStepCompletion = StepCompletionCost
            .CombineLatest(_cash.Amount, (cost, cash) => cost <= cash)
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<int> ChapterId => _persistence.ChapterId;
    public IReadOnlyReactiveProperty<int> StepIndex => _persistence.StepIndex;
    public IReadOnlyReactiveProperty<int> MaxSteps { get; }
    public IReadOnlyReactiveProperty<double> StepCompletionCost { get; }
    public IReadOnlyReactiveProperty<bool> CanAffordStepCompletion { get; }
    public IReadOnlyReactiveProperty<bool> CanStartChapterCompletion { get; }
    public IObservable<double> StepLightBulbsEarned => _lightBulbsEarned;

    /// <summary>
    /// Returns false with progress unchanged when the chapter is already full or the cash does not
    /// suffice.
    /// </summary>
    public bool TryCompleteStep()
    {
        if (CanStartChapterCompletion.Value || !CanAffordStepCompletion.Value)
            return false;
        if (!_cash.TryDeduct(StepCompletionCost.Value, EconomyTransactionSource.Untracked))
            return false;
        // Advances only after the deduction, because the cost property follows the index and would
        // then give the next step's price. From here on, step counts the steps bought including
        // this one, which is how rewards and milestones are keyed.
        _persistence.StepIndex.Value++;
        var (chapter, step) = (ChapterId.Value, StepIndex.Value);
        var milestone = _data.IsMilestoneStep(chapter, step);

        // On a milestone a completion animation follows the progress one, so interactions stay
        // disabled until the reset instead.
        _animations.DisableInteractionsUntilAnimationCompletion(
            milestone ? _names.ResetTrigger : _names.ProgressAnimationTrigger
        );
        _animations.TriggerAnimation(_names.ProgressAnimationTrigger);

        var rewards = _data.GetStepRewards(chapter, step);
        // Step rewards are granted at once and silently; only milestone rewards wait for an
        // animation.
        if (rewards.Length > 0)
            _items.Process(new RewardDto(RewardFeedbackType.Silent, rewards));
        // Bulbs are summed into one signal: lines of 2 and 3 raise a single 5, and a step without
        // bulbs raises nothing.
        var bulbs = rewards.Where(item => item.GameItemType == GameItemType.LightBulbs).ToList();
        if (bulbs.Count > 0)
            _lightBulbsEarned.OnNext(bulbs.Sum(item => item.Amount));
        if (!milestone)
            return true;

        _animations.SetAnimationBoolAsTrigger(_names.CompletionAnimationTrigger, true);
        // Fires once, at the first reported end of the completion animation. That name must be
        // reported, or the delayed rewards below are not released.
        var completed = _animations
            .AnimationCompleted.Where(name => name == _names.CompletionAnimationTrigger)
            .Take(1)
            .AsUnit();
        // The rewards wait for the animation, but the transaction event below is published right
        // away, and only if a payload was created.
        var milestoneRewards = _data.GetMilestoneRewards(chapter, step);
        _items.ProcessDelayed(new RewardDto(RewardFeedbackType.SingleScreenAggregated, milestoneRewards), completed);
        if (
            _payloads.CreateGameItemsReceivedPayload(milestoneRewards, EconomyTransactionSource.BusinessModeStage) is
            { } payload
        )
            _transactions.Publish(payload);
        // Relies on the chapter's milestones being listed by rising steps: with 5, 10 and 15, step
        // 10 picks the one at 10.
        var reached = _data.GetChapterMilestones(chapter).Last(reached => reached.RequiredSteps <= step);
        _milestones.Publish(_events.CreateBusinessModeStageCompletedPayload(chapter, reached.MilestoneId));
        return true;
    }

    /// <summary>
    /// Needs a full chapter and a following one; in the last chapter it returns false and progress
    /// stays.
    /// </summary>
    public bool TryCompleteChapter()
    {
        var chapter = ChapterId.Value;
        if (!CanStartChapterCompletion.Value || !_data.HasNextChapter(chapter))
            return false;
        // Uses the chapter being left, so it is published before the id moves on.
        _milestones.Publish(_events.CreateBusinessModeChapterCompletedPayload(chapter));
        // The step is reset before the chapter changes, so listeners do not see the new chapter
        // with the old chapter's step count.
        _persistence.StepIndex.Value = 0;
        _persistence.ChapterId.Value = _data.NextChapterId(chapter);
        return true;
    }
}
