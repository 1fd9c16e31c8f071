/*
 * Registers the visible side of the business mode for one bank: the transition and switch into the
 * screen, the backdrop with its people and their animations, and the panels over it. The assets
 * model decides what is shown, and the item controllers made by the factories follow it. It
 * resolves the bank's manager collection, which must therefore be reachable from the same scope.
 */
using CountingHouse.Game.BusinessMode.Animation;
using CountingHouse.Game.BusinessMode.Backdrop;
using CountingHouse.Game.BusinessMode.Backdrop.Art;
using CountingHouse.Game.BusinessMode.Panels;
using CountingHouse.Game.BusinessMode.Switching;
using CountingHouse.Game.BusinessMode.Transitions;
using CountingHouse.Game.Managers;

namespace CountingHouse.Game.BusinessMode;

/// <summary>The business screen of one bank: its switch, backdrop, character animations and panels.</summary>
public sealed class BusinessModeScreenInstaller : Installer
{
    public override void InstallBindings()
    {
        BindTemplate(UITransitionView.Template);
        Bind<UITransitionService>().AsInterfaces();
        Bind<BusinessModeSwitchService>().AsInterfaces();

        Bind<BusinessModeAnimationService>().AsInterfaces();
        // Built through a method because the backdrops depend on values from the scope: the
        // managers' ids and the animation names. The lambda runs on resolve, not during
        // installation.
        BindMethod(scope =>
                BusinessModeBackdrops.Create(
                    scope.Resolve<IManagerCollectionModel>().Managers.Select(manager => manager.Id),
                    scope.Resolve<IBusinessModeAnimationConfig>()
                )
            )
            .AsInterfaces();
        Bind<BusinessModeAssetsModel>().AsInterfaces();
        Container.BindViewFactory(BusinessModeAssetsView.Template);
        Bind<BusinessModeBackgroundItemController.Factory>().AsInterfaces();
        Bind<BusinessModeCharacterItemController.Factory>().AsInterfaces();
        // Implements no interface, so it can be resolved only by its own type.
        Bind<BusinessModeAuditLineUp>().AsSelf();
        Bind<BusinessModeAssetsController>().AsInterfaces();

        Container.BindPanel<BusinessModePanelController, BusinessModePanelView>(BusinessModePanelView.Template);
        Container.BindPanel<BusinessModeInfoPanelController, BusinessModeInfoPanelView>(
            BusinessModeInfoPanelView.Template
        );
        Bind<BusinessModeNavigation>().AsInterfaces();
        // The three controllers from here on are transient, so each resolve gets a new one; they
        // can be asked for by type or by interface.
        Bind<BusinessModeLightBulbDisplayController>().AsInterfacesAndSelf().Transient();
        Bind<BusinessModeProgressMilestoneController>().AsInterfacesAndSelf().Transient();
        Bind<OpenBusinessModePanelController>().AsInterfacesAndSelf().Transient();
    }
}
