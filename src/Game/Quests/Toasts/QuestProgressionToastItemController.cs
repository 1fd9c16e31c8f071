/*
 * Connects a quest slot to its toast view. The constructor creates the view under the inactive
 * parent and binds icon, description and progress to the slot's quests; the view then decides when
 * to slide in and out. Subscriptions that last as long as the toast go to disposer, while those of
 * a single quest go to questLifecycle.
 */
using CountingHouse.Game.Quests.Requirements;
using CountingHouse.Game.Quests.Tables;

namespace CountingHouse.Game.Quests.Toasts;

/// <summary>A slot's toast, made for the slot and living with it.</summary>
public interface IQuestProgressionToastItemController;

public sealed class QuestProgressionToastItemController : IQuestProgressionToastItemController
{
    public QuestProgressionToastItemController(
        IQuestModel slot,
        Widget activeParent,
        Widget inactiveParent,
        IViewFactory<QuestProgressionToastItemView> views,
        IPanelManagementService panels,
        IQuestConfig config,
        IQuestData data,
        ICustomLifecycle questLifecycle,
        IDisposer disposer
    )
    {
        var view = views.Instantiate(disposer, inactiveParent);
        view.SetParents(activeParent, inactiveParent);
        // A tap on the toast and the closing of a panel have the same effect: both drop waiting
        // progress and slide the toast out.
        view.Button.OnClickAsObservable().MergeAsUnit(panels.OnPanelClosed).Subscribe(view.ForceHide).AddTo(disposer);
        var quests = slot.Quests();
        view.QuestIcon.Shows(quests.Select(q => config.GetRequirementIcon(data.GetQuestVisualizationType(q.Id))));
        view.QuestDescription.Shows(quests.Select(q => config.Describe(data, q.Id, isShort: true)));
        slot.ForEachQuest(questLifecycle, ShowQuest).AddTo(disposer);

        // The bar moves on with a tween, so it follows the requirement by hand.
        void ShowQuest(int questId, IQuestRequirementModel requirement)
        {
            // Places the bar without a tween, so taking on a quest does not bring the toast in.
            view.SetInitialProgress(requirement.Current.Value, requirement.Required);
            // The current value is skipped because the bar already stands there; passing it to
            // SetProgress would slide the toast in before any progress was made.
            if (requirement.ShouldShowProgress)
                requirement
                    .Current.SkipValueOnSubscribe()
                    .Subscribe(current => view.SetProgress(current, requirement.Required))
                    .AddTo(questLifecycle);
        }
    }

    public sealed class Factory
        : CustomFactory<
            IQuestModel,
            Widget,
            Widget,
            IQuestProgressionToastItemController,
            QuestProgressionToastItemController
        >;
}
