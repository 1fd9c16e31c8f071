namespace CountingHouse.Game.Quests.Persistence;

/// <summary>What a requirement may see of its slot.</summary>
public interface IRequirementPersistence
{
    IReactiveProperty<double> Current { get; }

    /// <summary>Clears the progress and the completion, and starts the clock of the slot's next quest.</summary>
    void ResetCurrent();
}

public interface IQuestRequirementPersistence : IRequirementPersistence
{
    /// <summary>0 before the first quest. A slot that has run out of quests keeps its last.</summary>
    int QuestId { get; }

    /// <summary>The place in the row, from 1.</summary>
    IReadOnlyReactiveProperty<int> QuestSlot { get; }
    DateTime QuestStartTimestamp { get; }
    long QuestStartPlaytimeTicks { get; }
    DateTime QuestCompletedTimestamp { get; }
    long QuestCompletedPlaytimeTicks { get; }

    void UpdateQuestId(int questId);

    /// <summary>Notifies even when the place stays the same.</summary>
    void UpdateQuestSlot(int slot);

    void CompleteQuest();
}

public interface IQuestRequirementPersistenceFactory
    : IFactory<QuestRequirementSavegame, IDisposer, IQuestRequirementPersistence>;
