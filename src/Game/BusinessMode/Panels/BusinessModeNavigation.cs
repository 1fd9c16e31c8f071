using CountingHouse.Game.BusinessMode.Backdrop;
using CountingHouse.Game.BusinessMode.MiniGame.Panels;
using CountingHouse.Game.BusinessMode.Transitions;

namespace CountingHouse.Game.BusinessMode.Panels;

/// <summary>Back from the audit to the chapter track, with the manager's backdrop swapped in behind the fade.</summary>
public sealed class BusinessModeNavigation(
    IOpenPanelService panels,
    IUITransitionService transition,
    IBusinessModeAssetsModel assets
) : IBusinessModeNavigation
{
    public void ReturnToBusinessMode()
    {
        panels.OpenPanel<BusinessModePanelView>();
        transition.PlayTransition(() => assets.SetAssetTypeToDisplay(BusinessModeBackgroundDisplayAssetType.Manager));
    }

    public void OpenInfo() => panels.OpenPanel<BusinessModeInfoPanelView>();
}
