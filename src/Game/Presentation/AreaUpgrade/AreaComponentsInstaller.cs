/*
 * Registers what the area upgrade panel is built from: the panel with its template, factories for
 * its sections and items, and the models that they calculate with. The stage is needed only by the
 * rank views' installer.
 */
using CountingHouse.Game.Presentation.AreaUpgrade.Details;
using CountingHouse.Game.Presentation.AreaUpgrade.Opening;
using CountingHouse.Game.Presentation.AreaUpgrade.Ranks;
using CountingHouse.Game.Presentation.AreaUpgrade.Summary;
using CountingHouse.Game.Presentation.AreaUpgrade.Tiles;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Presentation.AreaUpgrade;

public sealed class AreaComponentsInstaller(StageId stage) : Installer
{
    public override void InstallBindings()
    {
        // The template is passed as a method, so the layout is built from a view instance when the
        // panel needs one.
        Container.BindPanel<AreaUpgradePanelController, AreaUpgradePanelView>(AreaUpgradePanelView.Template);
        Bind<ComponentSectionItemView.Factory>();
        Install<RankViewsInstaller>(stage);
        Bind<ComponentSectionItemController.Factory>();
        Bind<ComponentUpgradeInfoSectionController.Factory>();
        Bind<SelectedComponentSectionController.Factory>();
        Bind<ComponentsSectionController.Factory>();
        Bind<AssignableSpotsModel>();
        Bind<ComponentEffectCalculationModel>().AsInterfaces();
        Bind<ComponentUpgradeCalculationModel>().AsInterfacesAndSelf();
        Bind<ComponentEffectPreview>();
        // Transient gives each consumer its own controller, so these three do not share state
        // between the places that use them.
        Bind<OpenAreaUpgradesController>().AsInterfacesAndSelf().Transient();
        Bind<AreaBottleneckStatItemController>().AsInterfacesAndSelf().Transient();
        Bind<AreaComponentStatItemController>().AsInterfacesAndSelf().Transient();
    }
}
