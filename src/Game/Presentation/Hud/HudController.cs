using CountingHouse.Game.BusinessMode.Switching;
using CountingHouse.Game.Presentation.AreaUpgrade;

namespace CountingHouse.Game.Presentation.Hud;

public sealed class HudController(IPanelManagementService panels, IBusinessModeSwitchService businessMode)
    : AbstractDisposableFeature,
        IInjectableViewController<HudView>
{
    public void SetView(HudView view)
    {
        view.ShowContainers.From(
            Observable.Merge(
                panels.OnPanelOpened.ForPanel<AreaUpgradePanelView>().Select(_ => false),
                panels.OnPanelClosed.ForPanel<AreaUpgradePanelView>().Select(_ => true)
            )
        );
        // The business screen brings counters of its own. The debug options write the same flag, so the last word holds.
        businessMode.IsInsideBusinessMode.Subscribe(isInside => view.Visible = !isInside).AddTo(Disposer);
    }
}
