/*
 * Registers what a bank needs to run its chapters and audits: the models that hold progress and
 * slot selection, the panels that show an audit from overview to result, and the manager card used
 * to fill a slot. Nothing is built by hand here; the container connects the parts through their
 * interfaces. The switch, backdrop and business panels have an installer of their own, which uses
 * these models.
 */
using CountingHouse.Foundation.Utilities.Scopes;
using CountingHouse.Game.BusinessMode.MiniGame;
using CountingHouse.Game.BusinessMode.MiniGame.Panels;
using CountingHouse.Game.Managers.Panels.Cards;

namespace CountingHouse.Game.BusinessMode;

/// <summary>The chapter track, its audit and their panels, for one bank.</summary>
public sealed class BusinessModeInstaller : Installer
{
    public override void InstallBindings()
    {
        // Builds the backdrop's scenery and people into this bank, and ends them with it.
        Bind<LevelSceneContainerInstantiationService>().AsInterfaces();
        // Bound as a factory because a slot model is made for each slot, not once for the bank.
        Bind<BusinessModeManagerSlotModel.Factory>().AsInterfaces();
        Bind<BusinessModeModel>().AsInterfaces();
        Bind<BusinessModeMiniGameModel>().AsInterfaces();
        Bind<BusinessModeMiniGameSelectionModel>().AsInterfaces();
        Bind<BusinessModeMiniGameManagerSlotSelectionModel>().AsInterfaces();
        Bind<BusinessModeMiniGamePanelModel>().AsInterfaces();
        Bind<BusinessModeMiniGameManagerDisplayController.Factory>().AsInterfaces();

        // Each panel is bound as a controller and view pair, with the method that builds the view
        // passed as a template and not called here.
        Container.BindPanel<BusinessModeMiniGameOverviewPanelController, BusinessModeMiniGameOverviewPanelView>(
            BusinessModeMiniGameOverviewPanelView.Template
        );
        Container.BindPanel<BusinessModeMiniGamePanelController, BusinessModeMiniGamePanelView>(
            BusinessModeMiniGamePanelView.Template
        );
        Container.BindPanel<BusinessModeMiniGameCompletedPanelController, BusinessModeMiniGameCompletedPanelView>(
            BusinessModeMiniGameCompletedPanelView.Template
        );
        Container.BindPanel<BusinessModeMiniGameLossFeedbackPanelController, BusinessModeMiniGameLossFeedbackPanelView>(
            BusinessModeMiniGameLossFeedbackPanelView.Template
        );
        Container.BindPanel<
            BusinessModeMiniGameManagerSelectionPanelController,
            BusinessModeMiniGameManagerSelectionPanelView
        >(BusinessModeMiniGameManagerSelectionPanelView.Template);
        Container.BindPanel<BusinessModeMiniGameConfirmationPanelController, BusinessModeMiniGameConfirmationPanelView>(
            BusinessModeMiniGameConfirmationPanelView.Template
        );

        // The audit's card for choosing a manager.
        Bind<ManagerCardMiniGameEfficiencyController>().Transient();
        // Transient hands out a new controller on each resolve, so two cards do not share one.
        Bind<ManagerCardMiniGameSelectedNotificationController>().Transient();
        // The card type is the key under which this template is found, so it must match the type
        // asked for when the card is built.
        Container.BindViewFactoryWithId(
            ManagerCardTemplates.MiniGameSlotSelection,
            ManagerCardType.BusinessModeMiniGameSlotSelection
        );
    }
}
