/*
 * Keeps the quest savegame of one bank in step with the values that the game reads. A change to
 * the milestone or to the collected quests is written back to the savegame, and each slot wraps a
 * record of its own. The slots live on their own lifecycle, apart from the disposer of the rest,
 * so that Reset can replace them while Milestone and CompletedQuests keep their subscribers.
 */
using CountingHouse.App.Time.Sessions;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Quests.Persistence;

public sealed class QuestPersistence : IQuestPersistence
{
    private readonly QuestSavegame _savegame;
    private readonly IQuestRequirementPersistenceFactory _slotFactory;
    private readonly IQuestRequirementSavegameFactory _recordFactory;
    private readonly ISessionPersistence _session;
    private readonly IQuestSystemConfig _config;
    private readonly IScheduler _scheduler;
    private readonly ICustomLifecycle _slotLifecycle;
    private readonly ReactiveCollection<int> _completed;

    public QuestPersistence(
        QuestSavegame savegame,
        IQuestRequirementPersistenceFactory slotFactory,
        IQuestRequirementSavegameFactory recordFactory,
        ISessionPersistence session,
        IQuestSystemConfig config,
        IScheduler scheduler,
        IDisposer disposer,
        ICustomLifecycle slotLifecycle
    )
    {
        _savegame = savegame;
        _slotFactory = slotFactory;
        _recordFactory = recordFactory;
        _session = session;
        _config = config;
        _scheduler = scheduler;
        _slotLifecycle = slotLifecycle;

        Milestone = DisposerExtensionsUtil.GetReactivePersistence(
            savegame.Milestone,
            id => savegame.Milestone = id,
            disposer
        );
        // Comes after the assignments above, because CreateSlots uses those fields.
        ActiveQuests = CreateSlots();
        _completed = [.. savegame.CompletedQuests];
        // Subscribed after loading, so loading writes nothing back. Each later change of the count
        // saves a fresh copy of the list.
        _completed.ObserveCountChanged().Subscribe(_ => savegame.CompletedQuests = [.. _completed]).AddTo(disposer);
    }

    public IReactiveProperty<int> Milestone { get; }
    public IReadOnlyReactiveCollection<int> CompletedQuests => _completed;
    public IReadOnlyList<IQuestRequirementPersistence> ActiveQuests { get; private set; }
    public DateTime MilestoneStartTimestamp => _savegame.StartTimestamp.Time;
    public long MilestoneStartPlaytimeTicks => _savegame.StartPlaytimeTicks;
    public DateTime MilestoneCompletedTimestamp => _savegame.CompleteTimestamp.Time;
    public long MilestoneCompletedPlaytimeTicks => _savegame.CompletePlaytimeTicks;
    public StageId ActiveStageId => _savegame.ActiveStageId;

    private DateTime Now => _scheduler.Now.UtcDateTime;

    public void CompleteQuests(int questId)
    {
        _completed.Add(questId);
        StampCompletion(Now, _session.OverallPlayTimeTicks);
    }

    public void CompleteMilestone()
    {
        // The start goes first: the completion then copies it, so the span between the two is 0
        // until a quest is collected.
        StampStart();
        StampCompletion(MilestoneStartTimestamp, MilestoneStartPlaytimeTicks);
    }

    /// <summary>
    /// Throws if no slot holds the quest.
    /// </summary>
    public IQuestRequirementPersistence GetRequirementPersistence(int questId) =>
        ActiveQuests.First(slot => slot.QuestId == questId);

    public void Reset(StageId stageId)
    {
        Milestone.Value = 1;
        _completed.Clear();
        // Without this, CreateSlots would wrap the old bank's records again.
        _savegame.ActiveQuests.Clear();
        // Ends the old slots before the new ones join the same lifecycle; the other way round, the
        // new ones would end too.
        _slotLifecycle.Reset();
        ActiveQuests = CreateSlots();
        StampStart();
        StampCompletion(DateTime.MinValue, 0);
        _savegame.ActiveStageId = stageId;
    }

    private IQuestRequirementPersistence[] CreateSlots()
    {
        // Comes first, since a slot is made only for a record that exists.
        AddMissingActiveQuest();
        return [.. _savegame.ActiveQuests.Select(record => _slotFactory.Create(record, _slotLifecycle))];
    }

    /// <summary>Adds the records that are missing, and never removes one.</summary>
    private void AddMissingActiveQuest()
    {
        var records = _savegame.ActiveQuests;
        // Places count from 1: with 2 records and ParallelQuests at 4, this adds places 3 and 4;
        // with 5 records it adds nothing.
        while (records.Count < _config.ParallelQuests)
            records.Add(_recordFactory.Create(records.Count + 1));
    }

    private void StampStart() =>
        (_savegame.StartTimestamp.Time, _savegame.StartPlaytimeTicks) = (Now, _session.OverallPlayTimeTicks);

    private void StampCompletion(DateTime time, long playtimeTicks) =>
        (_savegame.CompleteTimestamp.Time, _savegame.CompletePlaytimeTicks) = (time, playtimeTicks);
}
