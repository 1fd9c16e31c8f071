/*
 * Fills the dialog of a manager not yet owned, binding name, portrait and rarity to the shared
 * selection once, when the view is set up.
 */
using CountingHouse.Game.Managers.Looks;

namespace CountingHouse.Game.Managers.Panels.Details;

public sealed class ManagerLockedDetailPanelController(
    IViewFactory<ManagerLockedDetailPanelView> viewFactory,
    IManagerSelectionModel selection,
    IManagerConfig config,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<ManagerLockedDetailPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView()
    {
        // Level 0 means not owned, so an owned manager never reaches these bindings. The level is
        // read only when the selection emits; a later rise changes nothing here.
        var shown = selection.Selected.IfNotNull().Where(manager => manager.Upgrade.Level.Value == 0);
        View.ManagerNameText.Shows(shown.Select(manager => config.GetName(manager.Id)));
        View.Portrait.Picture.Shows(shown.Select(manager => (Sprite?)config.GetPortrait(manager.Id)));
        View.Portrait.Shows(shown.Select(manager => config.GetRarityGradients(manager.Rarity)));
        View.RarityText.Shows(shown.Select(manager => config.GetRarityName(manager.Rarity)));
        View.RarityText.Colored(shown.Select(manager => config.GetRaritySetting(manager.Rarity).DetailsPanelTextColor));
    }
}
