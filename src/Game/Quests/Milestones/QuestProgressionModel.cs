/*
 * Works out how far the collected quests have come towards the current milestone, and pays the
 * milestones that are reached. The four derived properties follow the saved milestone id and the
 * number of completed quests, so a change to either refreshes them. CompleteMilestone walks the
 * reached milestones, pays each and moves the saved id on, which feeds back into those properties.
 */
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Quests.Persistence;
using CountingHouse.Game.Quests.Tables;

namespace CountingHouse.Game.Quests.Milestones;

public sealed class QuestProgressionModel : IQuestProgressionModel
{
    private readonly IQuestPersistence _persistence;
    private readonly IQuestData _data;
    private readonly QuestRewardPayer _payer;

    // Nothing moves past the last milestone, so it stays reached after it has paid.
    private bool _hasPaidLast;

    /// <param name="quests">Made first, because it drops another bank's milestone, which this bank may not have.</param>
    public QuestProgressionModel(
        IQuestCollectionModel quests,
        IQuestPersistence persistence,
        IQuestData data,
        QuestRewardPayer payer,
        IDisposer disposer
    )
    {
        // Set before the check below, because CanCompleteMilestone reads them.
        _persistence = persistence;
        _data = data;
        _payer = payer;

        // The savegame may be older than the table.
        if (!data.Milestones.Contains(Milestone.Value))
            persistence.Milestone.Value = data.Milestones.FirstOrDefault(
                id => !CanCompleteMilestone(id),
                data.Milestones[^1]
            );

        var changes = Milestone.CombineUsingA(persistence.CompletedQuests.ObserveCountChanged(true));
        // With 10 quests needed before this milestone and 5 for it, 13 collected give 3 / 5 = 0.6,
        // and 17 give 7 / 5, which is capped at 1. The cast keeps the fraction.
        Progress = Derive(id => Math.Min((float)CollectedFor(id) / data.GetRequiredQuestAmount(id), 1));
        CanComplete = Derive(CanCompleteMilestone);
        HasNextMilestone = Derive(data.HasNextMilestone);
        IsFinished = Derive(id => CanCompleteMilestone(id) && !data.HasNextMilestone(id));

        IReadOnlyReactiveProperty<T> Derive<T>(Func<int, T> ofMilestone) =>
            changes.Select(ofMilestone).ToReadOnlyReactiveProperty().AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<int> Milestone => _persistence.Milestone;
    public IReadOnlyReactiveProperty<float> Progress { get; }
    public IReadOnlyReactiveProperty<bool> CanComplete { get; }
    public IReadOnlyReactiveProperty<bool> HasNextMilestone { get; }
    public IReadOnlyReactiveProperty<bool> IsFinished { get; }

    public void CompleteMilestone()
    {
        if (_hasPaidLast)
            return;
        // The walk is lazy, but it reads the saved id only once, at its start, so moving that id
        // inside the loop skips nothing.
        foreach (var id in GetCompletedMilestones())
        {
            _hasPaidLast = !_data.HasNextMilestone(id);
            _payer.Pay(_data.GetMilestoneReward(id), EconomyTransactionSource.QuestMilestoneReward);
            if (!_hasPaidLast)
                _persistence.Milestone.Value = _data.GetNextMilestone(id);

            // Last, because the claim is reported with the time since the stamps that this replaces.
            _persistence.CompleteMilestone();
        }
    }

    public bool CanCompleteMilestone(int milestoneId) =>
        CollectedFor(milestoneId) >= _data.GetRequiredQuestAmount(milestoneId);

    public IEnumerable<int> GetCompletedMilestones()
    {
        // The body leaves after the last milestone, before the loop's step would ask for one that
        // does not exist.
        for (var id = Milestone.Value; CanCompleteMilestone(id); id = _data.GetNextMilestone(id))
        {
            yield return id;
            if (!_data.HasNextMilestone(id))
                yield break;
        }
    }

    /// <summary>
    /// Leaves out the quests that earlier milestones used up; the result is negative while those
    /// are still short.
    /// </summary>
    private int CollectedFor(int milestoneId) =>
        _persistence.CompletedQuests.Count - _data.GetPreviousRequiredQuestAmount(milestoneId);
}
