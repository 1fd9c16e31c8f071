/*
 * Creates a toast for each active quest slot once the view arrives, and passes on the two
 * containers between which the toast will move.
 */
namespace CountingHouse.Game.Quests.Toasts;

public sealed class QuestProgressionToastController(
    IQuestCollectionModel quests,
    QuestProgressionToastItemController.Factory toasts
) : IInjectableViewController<QuestProgressionToastView>
{
    public void SetView(QuestProgressionToastView view)
    {
        foreach (var slot in quests.ActiveQuestModels)
            toasts.Create(slot, view.ActiveToastContainer, view.InactiveToastContainer);
    }
}
