/*
 * Binds what it takes to show rewards to the player: the feedback model and aggregator, the
 * factories that make the commands, and a model and panel for each kind of reward screen.
 * FeedbackVisualsCommandFactory chooses the commands, and those that use a panel pass their
 * rewards to the models bound here.
 */
using CountingHouse.Game.Presentation.Feedback.Commands;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;
using CountingHouse.Game.Shop.Offers.Items;

namespace CountingHouse.Game.Presentation.Feedback;

public sealed class FeedbackInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<RewardFeedbackModel>().AsInterfaces();
        Bind<RewardFeedbackAggregator>().AsInterfaces();

        // Its constructor takes the five command factories below by their interfaces, so a new
        // kind of command needs its factory bound here too.
        Bind<FeedbackVisualsCommandFactory>().AsInterfaces();
        Bind<CurrencyParticlesRewardFeedbackCommand.Factory>().AsInterfaces();
        Bind<DefaultRewardFeedbackCommand.Factory>().AsInterfaces();
        Bind<SingleManagerCardRewardFeedbackCommand.Factory>().AsInterfaces();
        Bind<SingleScreenFeedbackCommand.Factory>().AsInterfaces();
        Bind<ManagerCardRewardFeedbackCommand.Factory>().AsInterfaces();

        Bind<FeedbackVisualsResolver>().AsInterfaces();
        Bind<DefaultVisualFeedbackItemModel>().AsInterfaces();
        Container.BindPanel<DefaultFeedbackPanelController, DefaultFeedbackPanelView>(
            DefaultFeedbackPanelView.Template
        );
        // This model and the two for batches below are optional arguments of their commands. If
        // one of these bindings were dropped, its rewards would go by unshown.
        Bind<SingleManagerCardFeedbackModel>().AsInterfaces();
        Container.BindPanel<SingleManagerCardFeedbackPanelController, SingleManagerCardFeedbackPanelView>(
            SingleManagerCardFeedbackPanelView.Template
        );
        Bind<SingleScreenFeedbackModel>().AsInterfaces();
        Container.BindViewPool(PurchaseFeedbackShopItemView.Template);
        Container.BindPanel<SingleScreenFeedbackPanelController, PurchaseFeedbackPanelView>(
            PurchaseFeedbackPanelView.Template
        );
        Bind<ManagerCardFeedbackModel>().AsInterfaces();
        Container.BindViewPool(ManagerCardFeedbackItemView.Build);
        // Bound as its own class, unlike the command factories, so it has to be asked for by that
        // type.
        Bind<ManagerCardFeedbackItemController.Factory>().AsSelf();
        Container.BindPanel<ManagerCardFeedbackPanelController, ManagerCardFeedbackPanelView>(
            ManagerCardFeedbackPanelView.Template
        );
    }
}
