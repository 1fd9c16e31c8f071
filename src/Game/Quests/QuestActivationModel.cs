using CountingHouse.Game.Quests.Persistence;
using CountingHouse.Game.Quests.Tables;

namespace CountingHouse.Game.Quests;

public interface IQuestActivationModel
{
    /// <summary>The slot's stored quest if that is still open, else the first that is neither collected nor held.</summary>
    IOptional<int> GetNextQuest(IQuestRequirementPersistence slot);
}

public sealed class QuestActivationModel(IQuestPersistence persistence, IQuestData data) : IQuestActivationModel
{
    public IOptional<int> GetNextQuest(IQuestRequirementPersistence slot)
    {
        var open = data.OrderedQuestIds.Except(persistence.CompletedQuests).ToList();
        return open.Contains(slot.QuestId) && persistence.GetRequirementPersistence(slot.QuestId) == slot
            ? Optional.Of(slot.QuestId)
            : open.FirstOrEmpty(id => persistence.ActiveQuests.All(other => other.QuestId != id));
    }
}
