/*
 * Reorders the slots when one is collected, on the signal it sends before taking its next quest.
 */
namespace CountingHouse.Game.Quests;

/// <summary>Moves a collected slot behind those that still hold a quest, which close the gap.</summary>
public sealed class QuestSlotCalculationModel(IQuestCollectionModel quests, IDisposer disposer) : IInitializable
{
    public void Initialize()
    {
        foreach (var slot in quests.ActiveQuestModels)
            slot.OnCalculateQuestSlot.Subscribe(() => CalculateQuestSlots(slot)).AddTo(disposer);
    }

    private void CalculateQuestSlots(IQuestModel collected)
    {
        var others = quests.ActiveQuestModels.Where(slot => slot != collected && slot.QuestId.Value.IsPresent).ToList();
        // Reads the collected slot's old position, so that slot moves last. With 1, 2 and 3
        // filled, collecting 1 turns 2 into 1, 3 into 2 and 1 into 3.
        foreach (var slot in others.Where(slot => slot.QuestSlot.Value > collected.QuestSlot.Value))
            slot.UpdateQuestSlot(slot.QuestSlot.Value - 1);
        collected.UpdateQuestSlot(others.Count + 1);
    }
}
