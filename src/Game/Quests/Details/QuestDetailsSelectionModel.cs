/*
 * Remembers which quest the details panel is about and opens that panel.
 */
namespace CountingHouse.Game.Quests.Details;

public interface IQuestDetailsSelectionModel : ISelectionModel<IQuestModel>
{
    void OpenFor(IQuestModel model);
}

public sealed class QuestDetailsSelectionModel(IOpenPanelService panels)
    : AbstractSelectionModel<IQuestModel>,
        IQuestDetailsSelectionModel
{
    public void OpenFor(IQuestModel model)
    {
        // Selected first, because the panel reads the selection as it opens.
        ForceSelect(model);
        panels.OpenPanel<QuestDetailsPanelView>();
    }
}
