/*
 * Keeps a snapshot of the completed milestones and their summed rewards for the reward panel.
 * CollectMilestone refreshes it and then signals the panel to open. The snapshot stays as it is
 * until the next update, even after the panel has closed and completed the milestone.
 */
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Quests.Milestones;
using CountingHouse.Game.Quests.Tables;

namespace CountingHouse.Game.Quests.Rewards;

public interface IQuestMilestoneRewardPanelModel
{
    IObservable<Unit> OnMilestoneCollected { get; }

    /// <summary>Those that were reached at the last update.</summary>
    IReadOnlyList<int> CompletedMilestones { get; }

    /// <summary>Their rewards, one line for each item.</summary>
    IReadOnlyList<IRewardItem> Rewards { get; }

    void CollectMilestone();

    void UpdateRewards();
}

public sealed class QuestMilestoneRewardPanelModel(IQuestProgressionModel progression, IQuestData data)
    : IQuestMilestoneRewardPanelModel
{
    private readonly Signal<Unit> _onMilestoneCollected = new();

    public IObservable<Unit> OnMilestoneCollected => _onMilestoneCollected;
    public IReadOnlyList<int> CompletedMilestones { get; private set; } = [];
    public IReadOnlyList<IRewardItem> Rewards { get; private set; } = [];

    public void CollectMilestone()
    {
        // Comes before the signal, since the panel reads the lists as it opens.
        UpdateRewards();
        _onMilestoneCollected.OnNext(Unit.Default);
    }

    public void UpdateRewards()
    {
        CompletedMilestones = [.. progression.GetCompletedMilestones()];
        // Grouped by type, then subtype: 100 and 50 of one item become a line of 150, while
        // another subtype of that type gets its own.
        Rewards =
        [
            .. from reward in CompletedMilestones.Select(data.GetMilestoneReward)
            group reward by reward.GameItemType into ofType
            from ofItem in ofType.GroupBy(line => line.SubType)
            select new RewardItem(ofType.Key, ofItem.Key, ofItem.Sum(line => line.Amount)),
        ];
    }
}
