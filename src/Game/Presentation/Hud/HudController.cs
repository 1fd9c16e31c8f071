using CountingHouse.Game.Presentation.AreaUpgrade;

namespace CountingHouse.Game.Presentation.Hud;

public sealed class HudController(IPanelManagementService panels)
    : AbstractDisposableFeature,
        IInjectableViewController<HudView>
{
    public void SetView(HudView view) =>
        Observable
            .Merge(
                panels.OnPanelOpened.ForPanel<AreaUpgradePanelView>().Select(_ => true),
                panels.OnPanelClosed.ForPanel<AreaUpgradePanelView>().Select(_ => false)
            )
            .Subscribe(isSheetOpen => view.ShowContainers = !isSheetOpen)
            .AddTo(Disposer);
}
