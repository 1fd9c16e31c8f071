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
            var card = cards.Spawn(lifecycle, parent);
            var reward = data.GetQuestReward(questId);
            requirements.Create(true, card.RequirementView, slot, lifecycle);
            card.Reward.Is(items.GetItemIcon(reward.GameItemType, reward.SubType, 1));
            // A finished quest's card says "Collect", so a tap collects it; an open one tells of it.
            card.Button.OnClickAsObservable()
                .Subscribe(_ =>
                {
                    if (!requirement.IsCompleted.Value)
                    {
                        details.OpenFor(slot);
                        return;
                    }
                    slot.Collect();
                    SoundEffectService.Play(SoundEffectId.RewardClaimed);
                })
                .AddTo(lifecycle);
            card.CanCollect.From(requirement.IsCompleted.Until(lifecycle));
            requirement
                .IsCompleted.IfTrue()
                .Subscribe(_ => SoundEffectService.Play(SoundEffectId.QuestCompleted))
                .AddTo(lifecycle);
        }
    }

    public sealed class Factory : CustomFactory<Widget, IQuestModel, QuestSlotController, QuestSlotController>;
}
