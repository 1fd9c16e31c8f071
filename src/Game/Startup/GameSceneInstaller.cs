using CountingHouse.App.Builds;
using CountingHouse.App.Diagnostics;

namespace CountingHouse.Game.Startup;

/// <summary>What outlives a switch of bank. Changing the language rebuilds this scope.</summary>
public sealed class GameSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindDisposers(DisposerType.Game);
        Container.BindDebug<StartInitMarker>()?.NonLazy();

        // Camera
        Install<Presentation.Cameras.GameCameraViewInstaller>();

        // Durations, unlockables and meta data
        Install<World.Durations.DurationInstaller>();
        Install<World.Unlockables.UnlockableInstaller>();
        Install<Saving.MetaData.MetaInstaller>();

        // The world, items and features
        Bind<GameSceneStartInitializer>().AsInterfaces().InOrder(ExecutionConstants.GameSceneStartExecutionOrder);
        Install<World.GameWorldGameInstaller>();
        Install<Economy.Items.GameItemsInstaller>();
        Install<World.Features.FeatureUnlockInstaller>();

        // Rewarded videos and analytics
        Install<Ads.CustomRewardedVideoInstaller>();
        Install<Analytics.AnalyticEventGameInstaller>();
        Install<Performance.GamePerformanceGameInstaller>();

        // Tutorials
        Install<Tutorials.TutorialGameInstaller>();

        // Effects
        Install<Presentation.Effects.ComponentUpgradeEffectInstaller>();
        Install<Presentation.Floaters.FloatersParticleEffectGameInstaller>();
        Place(Presentation.Widgets.MouseClickEffect.Template);
        Install<App.Animation.Effects.ShinyEffectAnimationTemplateInstaller>();

        // Currencies, tickets, the banner, dialogs and boosts
        Install<Economy.Currencies.CurrencyInstaller>();
        Install<Presentation.Hud.Resources.ResourceHudInstaller>();
        Install<Ads.Tickets.AdTicketGameInstaller>();
        Install<Presentation.Feedback.Banner.FeedbackBannerInstaller>();
        Install<Presentation.Dialogs.DialogInstaller>();
        Install<Economy.Boosts.Sources.PermanentBoostInstaller>();

        // Managers
        Install<Managers.ManagerAnalyticInstaller>();

        // The shop: its catalogue, conditions and purchases, and what it needs of the game
        Install<Services.RemoteShop.RemoteShopInstaller>();
        Install<Services.RemoteShop.RemoteShopAvailabilityInstaller>();
        Install<Shop.ShopGameInstaller>();
        Install<Shop.ShopOfferGameInstaller>();
        Install<Shop.Payout.ShopPayoutInstaller>();
        Install<Services.RemoteShop.RealMoney.RealMoneyGameInstaller>();
        Install<Services.RemoteShop.Images.OfferImagesInstaller>();

        // Reminders
        Install<Shell.AppNotifications.AppNotificationsInstaller>();
    }
}
