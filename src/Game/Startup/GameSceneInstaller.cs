using CountingHouse.App.Builds;
using CountingHouse.App.Diagnostics;
using CountingHouse.Game.BusinessMode.Switching;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.Presentation.UserInput;

namespace CountingHouse.Game.Startup;

/// <summary>What outlives a switch of bank. Changing the language rebuilds this scope.</summary>
public sealed class GameSceneInstaller(IBusinessModeSwitchConfig masks) : Installer
{
    public override void InstallBindings()
    {
        // Before anything else of the game, so that the measured start includes all of it
        if (!Container.IsValidating)
            Container.BindDebug<StartInitMarker>()?.NonLazy();
        Container.BindDisposers(DisposerType.Game);

        // The camera and the input surface, which outlive a switch of bank
        var camera = GameCameraView.Create(masks.DefaultLayerMask);
        Place(camera.Pivot);
        BindInstance(camera);
        BindInstance(camera.Camera);
        BindInstance(Place(UserInputView.Create));

        // Debug builds check that pools get their items back
        Install<GameSceneDebugInstaller>();

        // Durations, unlockables, meta data and the start
        Install<World.Durations.DurationInstaller>();
        Install<World.Unlockables.UnlockableInstaller>();
        Install<Saving.MetaData.MetaInstaller>();
        Install<GameSceneStartInstaller>();

        // The world, items and features
        Install<World.GameWorldGameInstaller>();
        Install<Economy.Items.GameItemsInstaller>();
        Install<World.Features.FeatureUnlockInstaller>();

        // Rewarded videos, analytics, tutorials, reminders and performance
        Install<Ads.CustomRewardedVideoInstaller>();
        Install<Analytics.AnalyticEventGameInstaller>();
        Install<Tutorials.TutorialGameInstaller>();
        Install<Shell.AppNotifications.AppNotificationsInstaller>();
        Install<Performance.GamePerformanceGameInstaller>();

        // Effects
        Install<Presentation.Effects.ComponentUpgradeEffectInstaller>();
        Install<Presentation.Floaters.FloatersParticleEffectGameInstaller>();
        Place(Presentation.Widgets.MouseClickEffect.Template);

        // Currencies, tickets, the banner and boosts
        Install<Economy.Currencies.CurrencyInstaller>();
        Install<Ads.Tickets.AdTicketGameInstaller>();
        Install<Presentation.Feedback.Banner.FeedbackBannerInstaller>();
        Install<Economy.Boosts.Sources.PermanentBoostInstaller>();

        // Managers
        Install<Managers.ManagerAnalyticInstaller>();

        // The shop: its catalogue, conditions and purchases, and what it needs of the game
        Install<Services.RemoteShop.RemoteShopInstaller>();
        Install<Services.RemoteShop.RemoteShopAvailabilityInstaller>();
        Install<Shop.ShopClientInstaller>();

        // Views of this scope that every bank shares
        Install<Presentation.Hud.Resources.ResourceHudInstaller>();
        Install<Presentation.Dialogs.DialogInstaller>();
        Install<App.Animation.Effects.ShinyEffectAnimationTemplateInstaller>();
    }
}
