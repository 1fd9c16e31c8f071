/*
 * Binds the icon, description, bar and count of a requirement view to whatever quest a slot holds.
 * The constructor does all the work, and the bindings then run until the given disposer ends, so
 * callers need not keep the controller.
 */
using CountingHouse.Game.Quests.Requirements;
using CountingHouse.Game.Quests.Tables;
using CountingHouse.Game.Shop;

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
        // The view may be a pooled card's, which must not follow this slot once its owner has gone.
        var quests = slot.Quests();
        view.Icon.From(
            quests.Select(q => (Sprite?)config.GetRequirementIcon(data.GetQuestVisualizationType(q.Id))).Until(disposer)
        );
        view.Description.From(quests.Select(q => config.Describe(data, q.Id, isShort)).Until(disposer));
        view.Fill.From(quests.Each(q => q.Requirement.Progress).Until(disposer));
        // The count changes both with the quest and within it, so the inner stream follows the
        // current amount of the quest in hand.
        view.Count.From(
            quests
                .Each(q =>
                    q.Requirement.Current.Select(current =>
                        LocalizationService.XOutOfYMinified(current, q.Requirement.Required)
                    )
                )
                .Until(disposer)
        );
    }

    /// <summary>
    /// Callers pass the first four arguments; the container fills in the config and the data.
    /// </summary>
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
