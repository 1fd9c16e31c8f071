/*
 * Fills one slot's place in the row with a card for its current quest. ForEachQuest calls
 * UpdateQuest, which spawns a pooled card and binds the requirement, reward, tap and completion to
 * it. Two lifetimes are at work: the disposer holds the subscription to the slot, while the
 * lifecycle holds what belongs to a single quest.
 */
using CountingHouse.App.Audio;
using CountingHouse.Game.Economy.Items.Visuals;
using CountingHouse.Game.Quests.Details;
using CountingHouse.Game.Quests.Requirements;
using CountingHouse.Game.Quests.Tables;
using CountingHouse.Game.Shop;

namespace CountingHouse.Game.Quests.Cards;

public sealed class QuestSlotController
{
    public QuestSlotController(
        Widget parent,
        IQuestModel slot,
        IViewPool<QuestSlotView> cards,
        QuestRequirementController.Factory requirements,
        IGameItemConfig items,
        IQuestData data,
        IQuestDetailsSelectionModel details,
        ICustomLifecycle lifecycle,
        IDisposer disposer
    )
    {
        slot.ForEachQuest(lifecycle, UpdateQuest).AddTo(disposer);

        void UpdateQuest(int questId, IQuestRequirementModel requirement)
        {
            // The card and its bindings share the lifecycle, so a card given back to the pool does
            // not keep reacting to the quest it showed before.
            var card = cards.Spawn(lifecycle, parent);
            var reward = data.GetQuestReward(questId);
            // The card asks for the short description; the details panel asks for the long one.
            requirements.Create(true, card.RequirementView, slot, lifecycle);
            card.Reward.Is(items.GetItemIcon(reward.GameItemType, reward.SubType, 1));
            // The details panel tells of the quest, and collects a finished one.
            card.Button.OnClickAsObservable().Subscribe(_ => details.OpenFor(slot)).AddTo(lifecycle);
            card.CanCollect.From(requirement.IsCompleted.Until(lifecycle));
            // Only on completion: a card built for an open quest has nothing to celebrate.
            requirement
                .IsCompleted.IfTrue()
                .Subscribe(_ => SoundEffectService.Play(SoundEffectId.QuestCompleted))
                .AddTo(lifecycle);
        }
    }

    /// <summary>
    /// Callers name the parent and the slot; the container supplies the rest.
    /// </summary>
    public sealed class Factory : CustomFactory<Widget, IQuestModel, QuestSlotController, QuestSlotController>;
}
