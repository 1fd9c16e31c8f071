using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Quests.Requirements;

namespace CountingHouse.Game.Quests;

/// <summary>One slot, and the quest that it holds for now.</summary>
public interface IQuestModel
{
    /// <summary>Empty until quests are unlocked, and when none is left for this slot.</summary>
    IReadOnlyReactiveProperty<IOptional<int>> QuestId { get; }
    IReadOnlyReactiveProperty<IOptional<IQuestRequirementModel>> RequirementModel { get; }
    IReadOnlyReactiveProperty<IOptional<IRewardItem>> QuestRewardDto { get; }

    /// <summary>The place in the row, from 1.</summary>
    IReadOnlyReactiveProperty<int> QuestSlot { get; }

    /// <summary>The requirement was met for the first time.</summary>
    IObservable<Unit> OnQuestCompleted { get; }

    /// <summary>Gives the quest's id, while the slot's record still holds its timestamps.</summary>
    IObservable<int> OnQuestClaimed { get; }
    IObservable<Unit> OnCalculateQuestSlot { get; }

    /// <summary>Pays the reward and takes the next quest. Does nothing while the held quest is unfinished.</summary>
    void Collect();

    void UpdateQuestSlot(int slot);
}

/// <summary>One quest of a slot, its id paired with its own requirement.</summary>
public readonly record struct ShownQuest(int Id, IQuestRequirementModel Requirement);

public static class QuestModelExtensions
{
    /// <summary>Each quest that the slot holds, for a view that derives its controls from the latest.</summary>
    public static IObservable<ShownQuest> Quests(this IQuestModel slot) =>
        slot
            .RequirementModel.Where(held => slot.QuestId.Value.IsPresent && held.IsPresent)
            .Select(held =>
            {
                slot.QuestId.Value.TryGetValue(out var id);
                held.TryGetValue(out var requirement);
                return new ShownQuest(id, requirement!);
            });

    /// <summary>
    /// Shows each quest of the slot under a lifecycle that ends with it. Combining the id and the requirement as
    /// two streams would pair, for a moment, the old one with the new.
    /// </summary>
    public static IDisposable ForEachQuest(
        this IQuestModel slot,
        ICustomLifecycle lifecycle,
        Action<int, IQuestRequirementModel> show
    ) =>
        slot.RequirementModel.Subscribe(held =>
        {
            lifecycle.Reset();
            if (slot.QuestId.Value.TryGetValue(out var id) && held.TryGetValue(out var requirement))
                show(id, requirement);
        });
}
