/*
 * Registers the panel's model, the tile factories, the tile pool and both panels with their
 * templates. Requirement tiles and candidate tiles come from the same pool, so a view may serve as
 * one and later as the other.
 */
namespace CountingHouse.Game.Managers.Panels.Promotion;

public sealed class ManagerPromotionPanelInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ManagerPromotionPanelModel>().AsInterfaces();
        Bind<ManagerPromotionSlotController.Factory>();
        Bind<ManagerPromotionManagerSelectionSlotController.Factory>();
        Container.BindViewPool(ManagerPromotionSlotView.Build);
        Container.BindPanel<ManagerPromotionPanelController, ManagerPromotionPanelView>(
            ManagerPromotionPanelView.Template
        );
        Container.BindPanel<ManagerPromotionManagerSelectionPanelController, ManagerPromotionManagerSelectionPanelView>(
            ManagerPromotionManagerSelectionPanelView.Template
        );
    }
}
