/*
 * Stores quest state between sessions: QuestSavegame has the progress on one stage and holds a
 * QuestRequirementSavegame for each quest slot.
 */
using CountingHouse.Game.World;

namespace CountingHouse.Game.Quests.Persistence;

public sealed class QuestSavegame
{
    public int Milestone = 1;
    public List<int> CompletedQuests = [];
    public List<QuestRequirementSavegame> ActiveQuests = [];
    /// <summary>
    /// A stage other than the world's makes QuestCollectionModel reset the quests.
    /// </summary>
    public StageId ActiveStageId;
    public SerializableTimestamp StartTimestamp = new();
    public long StartPlaytimeTicks;
    public SerializableTimestamp CompleteTimestamp = new();
    public long CompletePlaytimeTicks;
}

/// <summary>One quest slot.</summary>
public sealed class QuestRequirementSavegame
{
    /// <summary>0 until the slot is given a quest.</summary>
    public int QuestId;
    public int QuestSlot;
    /// <summary>
    /// Cash earned towards the quest; level requirements read the components instead.
    /// </summary>
    public double Current;
    public SerializableTimestamp StartTimestamp = new();
    public long StartPlaytimeTicks;
    public SerializableTimestamp CompleteTimestamp = new();

    /// <summary>0 until the requirement is met.</summary>
    public long CompletePlaytimeTicks;
}
