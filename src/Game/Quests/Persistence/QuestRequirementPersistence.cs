/*
 * Puts one slot's saved record behind an interface that the game can watch. The progress and the
 * place are reactive and write themselves to the record, while the quest id and the stamps are
 * plain reads of it, so a change to those notifies nobody. CompleteQuest stamps the end of a
 * quest, and ResetCurrent readies the slot for the next.
 */
using CountingHouse.App.Time.Sessions;

namespace CountingHouse.Game.Quests.Persistence;

public sealed class QuestRequirementPersistence(
    QuestRequirementSavegame record,
    IDisposer disposer,
    ISessionPersistence session,
    IScheduler scheduler
) : IQuestRequirementPersistence
{
    private readonly ReactiveProperty<int> _slot = DisposerExtensionsUtil.GetReactivePersistence(
        record.QuestSlot,
        slot => record.QuestSlot = slot,
        disposer
    );

    public IReactiveProperty<double> Current { get; } =
        DisposerExtensionsUtil.GetReactivePersistence(record.Current, current => record.Current = current, disposer);
    public int QuestId => record.QuestId;
    public IReadOnlyReactiveProperty<int> QuestSlot => _slot;
    public DateTime QuestStartTimestamp => record.StartTimestamp.Time;
    public long QuestStartPlaytimeTicks => record.StartPlaytimeTicks;
    public DateTime QuestCompletedTimestamp => record.CompleteTimestamp.Time;
    public long QuestCompletedPlaytimeTicks => record.CompletePlaytimeTicks;

    /// <summary>
    /// Pairs the UTC clock with the total play time, so that an event is stamped with both at once.
    /// </summary>
    private (DateTime Time, long PlaytimeTicks) Now => (scheduler.Now.UtcDateTime, session.OverallPlayTimeTicks);

    public void UpdateQuestId(int questId) => record.QuestId = questId;

    public void UpdateQuestSlot(int slot) => _slot.SetValueAndForceNotify(slot);

    public void CompleteQuest() => (record.CompleteTimestamp.Time, record.CompletePlaytimeTicks) = Now;

    public void ResetCurrent()
    {
        // Watchers of Current hear of the 0 while the old stamps still stand.
        Current.Value = 0;
        (record.StartTimestamp.Time, record.StartPlaytimeTicks) = Now;
        (record.CompleteTimestamp.Time, record.CompletePlaytimeTicks) = (DateTime.MinValue, 0);
    }

    public sealed class Factory
        : CustomFactory<QuestRequirementSavegame, IDisposer, IQuestRequirementPersistence, QuestRequirementPersistence>,
            IQuestRequirementPersistenceFactory;
}
