/*
 * Registers the reputation feature with the container: the models, the controllers, the factories
 * for cards and panel parts, and the two panels. Models are bound by their interfaces, which is
 * how the other classes ask for them.
 */
using CountingHouse.Game.CoreLoop.Reputation.Bar;
using CountingHouse.Game.CoreLoop.Reputation.Cards;
using CountingHouse.Game.CoreLoop.Reputation.LevelUp;
using CountingHouse.Game.CoreLoop.Reputation.Panel;

namespace CountingHouse.Game.CoreLoop.Reputation;

public sealed class Reputationlnstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ComponentReputationIncreaseValueProvider>().AsInterfaces();
        Bind<ReputationLevelModel>().AsInterfaces();

        Bind<ReputationHudController>();
        Bind<OpenReputationPanelController>().Transient();

        Bind<CustomerCardVisualConfig>().AsInterfaces();
        // Both panels use the card factories: one for its grid, the other for its single card.
        Bind<CustomerCardViewModel.Factory>();
        Bind<CustomerCardController.Factory>();
        Container.BindViewFactory(CustomerCardView.Build);

        Bind<CustomerSpawnRateController.Factory>();
        Bind<ReputationLevelProgressController.Factory>();
        // Ties controller, view and the template that lays the view out.
        Container.BindPanel<ReputationPanelController, ReputationPanelView>(ReputationPanelView.Template);
        Container.BindPanel<ReputationLevelUpPanelController, ReputationLevelUpPanelView>(
            ReputationLevelUpPanelView.Template
        );
    }
}
