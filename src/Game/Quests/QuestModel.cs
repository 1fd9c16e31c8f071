/*
 * Runs one quest slot through its cycle: take a quest, track its requirement, report completion,
 * pay on collection and take the next. Setting _questId drives the rest: it stores the id in the
 * slot, replaces the requirement and updates the reward. A met requirement only marks the slot as
 * completed; the next quest waits for Collect. With no quest left, the id, requirement and reward
 * are empty.
 */
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Quests.Persistence;
using CountingHouse.Game.Quests.Requirements;
using CountingHouse.Game.Quests.Tables;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.Quests;

public sealed class QuestModel : IQuestModel
{
    private readonly IQuestRequirementPersistence _slot;
    private readonly IQuestActivationModel _activation;
    private readonly IQuestPersistence _persistence;
    private readonly IQuestRequirementFactory _requirements;
    private readonly IQuestData _data;
    private readonly QuestRewardPayer _payer;
    private readonly ICustomLifecycle _requirementLifecycle;
    private readonly ReactiveProperty<IOptional<int>> _questId = new(Optional.Empty<int>());
    private readonly ReactiveProperty<IOptional<IQuestRequirementModel>> _requirement = new(
        Optional.Empty<IQuestRequirementModel>()
    );
    private readonly Signal<Unit> _onCompleted = new();
    private readonly Signal<int> _onClaimed = new();
    private readonly Signal<Unit> _onCalculateSlot = new();

    public QuestModel(
        IQuestRequirementPersistence slot,
        IQuestActivationModel activation,
        IQuestPersistence persistence,
        IQuestRequirementFactory requirements,
        IQuestData data,
        QuestRewardPayer payer,
        IFeatureUnlockCollectionModel features,
        ICustomLifecycle requirementLifecycle,
        IDisposer disposer
    )
    {
        _slot = slot;
        _activation = activation;
        _persistence = persistence;
        _requirements = requirements;
        _data = data;
        _payer = payer;
        _requirementLifecycle = requirementLifecycle;

        // Subscribed before ChangeRequirement, so the slot knows its quest id by the time a
        // requirement is built on it.
        _questId.IfPresent().Subscribe(slot.UpdateQuestId).AddTo(disposer);
        _questId.Subscribe(ChangeRequirement).AddTo(disposer);
        QuestRewardDto = _questId
            .Select(id => id.Select(data.GetQuestReward))
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        // No quest is taken until the feature is unlocked. If it already is, this runs within the
        // constructor.
        features[FeatureId.Quests].IsUnlocked.IfTrue().Take(1).SubscribeBlind(TakeNextQuest).AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<IOptional<int>> QuestId => _questId;
    public IReadOnlyReactiveProperty<IOptional<IQuestRequirementModel>> RequirementModel => _requirement;
    public IReadOnlyReactiveProperty<IOptional<IRewardItem>> QuestRewardDto { get; }
    public IReadOnlyReactiveProperty<int> QuestSlot => _slot.QuestSlot;
    public IObservable<Unit> OnQuestCompleted => _onCompleted;
    public IObservable<int> OnQuestClaimed => _onClaimed;
    public IObservable<Unit> OnCalculateQuestSlot => _onCalculateSlot;

    public void Collect()
    {
        if (_questId.Value.TryGetValue(out var id))
        {
            // An unmet requirement leaves everything as it is. An empty slot skips the payment but
            // still looks for a quest below.
            if (!_requirement.Value.Matches(requirement => requirement.IsCompleted.Value))
                return;
            // Recorded before TakeNextQuest, because GetNextQuest leaves out completed ids and
            // would otherwise offer this one again.
            _persistence.CompleteQuests(id);
            _payer.Pay(_data.GetQuestReward(id), EconomyTransactionSource.QuestReward);
            _onClaimed.OnNext(id);
        }
        // Comes after the payment, since a cash reward can still count towards the old
        // requirement, and before the next one starts from this value.
        _slot.ResetCurrent();
        _onCalculateSlot.OnNext(Unit.Default);
        TakeNextQuest();
    }

    public void UpdateQuestSlot(int slot) => _slot.UpdateQuestSlot(slot);

    private void TakeNextQuest() => _questId.Value = _activation.GetNextQuest(_slot);

    private void ChangeRequirement(IOptional<int> questId)
    {
        // Ends the old requirement first. A cash requirement left running would add to the same
        // slot as its successor, so a rise of 50 would count as 100.
        _requirementLifecycle.Reset();
        _requirement.Value = questId.Select(CreateRequirement);
    }

    private IQuestRequirementModel CreateRequirement(int questId)
    {
        var requirement = _requirements.Create(_data.GetQuestRequirements(questId), _slot, _requirementLifecycle);
        // The zero check keeps a quest that was completed in an earlier session from being
        // reported again after loading.
        requirement
            .IsCompleted.Where(isCompleted => isCompleted && _slot.QuestCompletedPlaytimeTicks == 0)
            .SubscribeBlind(Complete)
            .AddTo(_requirementLifecycle);
        return requirement;
    }

    private void Complete()
    {
        _slot.CompleteQuest();
        _onCompleted.OnNext(Unit.Default);
    }

    public sealed class Factory : CustomFactory<IQuestRequirementPersistence, IQuestModel, QuestModel>;
}
