using CountingHouse.Game.Quests.Requirements;
using CountingHouse.Game.Quests.Tables;

namespace CountingHouse.Game.Quests.Cards;

public sealed class QuestRequirementController
{
    public QuestRequirementController(
        bool isShort,
        QuestRequirementView view,
        IQuestModel slot,
        IDisposer disposer,
        IQuestConfig config,
        IQuestData data
    )
    {
        var lifecycle = CustomLifecycle.Create(disposer);
        slot.ForEachQuest(lifecycle, UpdateQuest).AddTo(disposer);

        void UpdateQuest(int questId, IQuestRequirementModel requirement)
        {
            view.RequirementIcon.Sprite = config.GetRequirementIcon(data.GetQuestVisualizationType(questId));
            view.RequirementText.Text = config.Describe(data, questId, isShort);
            requirement.Progress.Subscribe(progress => view.Progress.Value = progress).AddTo(lifecycle);
            requirement
                .Current.Subscribe(current =>
                    view.ProgressText.Text = LocalizationService.XOutOfYMinified(current, requirement.Required)
                )
                .AddTo(lifecycle);
        }
    }

    public sealed class Factory
        : CustomFactory<
            bool,
            QuestRequirementView,
            IQuestModel,
            IDisposer,
            QuestRequirementController,
            QuestRequirementController
        >;
}
