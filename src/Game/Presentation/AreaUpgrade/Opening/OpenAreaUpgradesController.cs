/*
 * Connects the floating button of an area to the game: a click opens that area's upgrades, the
 * arrow follows whether a visible component can be upgraded, and the button hides while the panel
 * is open on the same area.
 */
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Stages;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Opening;

public sealed class OpenAreaUpgradesController(
    IPlayableAreaSelectionModel areas,
    IPlayableRegionSelectionModel region,
    IPlayableStageModel stage,
    IPanelManagementService panels
) : AbstractDisposableFeature, IInjectableViewController<OpenAreaUpgradesView>
{
    public void SetView(OpenAreaUpgradesView view)
    {
        view.OpenButton.OnClickAsObservable().Subscribe(_ => areas.OpenFor(view.AreaId)).AddTo(Disposer);
        // The region is read once, when the view is set; one component that is both visible and
        // upgradable is enough for the arrow.
        view.CanUpgrade.From(
            stage[region.Selected.Value]
                .GetComponentsProvider(view.AreaId)
                .Components.All.Select(component =>
                    component.IsVisible.CombineLatest(component.UpgradeModel.CanUpgrade, (shows, can) => shows && can)
                )
                .CombineUsingOr()
        );

        // The button would hang in front of what the player is upgrading.
        view.IsVisible.From(
            panels
                .IsPanelOpened<AreaUpgradePanelView>()
                .CombineLatest(areas.Selected, (isOpen, area) => !isOpen || area != view.AreaId)
        );
    }
}
