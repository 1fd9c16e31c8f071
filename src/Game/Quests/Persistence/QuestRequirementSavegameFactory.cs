/*
 * Makes the record of a new slot, with its place in the row and both start stamps set to now, so
 * that its clock runs from creation.
 */
using CountingHouse.App.Time.Sessions;

namespace CountingHouse.Game.Quests.Persistence;

public interface IQuestRequirementSavegameFactory
{
    QuestRequirementSavegame Create(int slot);
}

public sealed class QuestRequirementSavegameFactory(ISessionPersistence session, IScheduler scheduler)
    : IQuestRequirementSavegameFactory
{
    public QuestRequirementSavegame Create(int slot) =>
        new()
        {
            QuestSlot = slot,
            StartTimestamp = { Time = scheduler.Now.UtcDateTime },
            StartPlaytimeTicks = session.OverallPlayTimeTicks,
        };
}
