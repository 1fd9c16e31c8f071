using CountingHouse.App.Builds;
using CountingHouse.App.Diagnostics;

namespace CountingHouse.Game.Startup;

/// <summary>What lives as long as the program, and may run before the player has consented.</summary>
public sealed class ProjectInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindDisposers(DisposerType.VersionBlocking);

        // The configuration of every feature, first, as some installers below read it while they install
        BindConfiguration();

        // Logging, so that everything after it can report; then the start-up clock of debug builds
        Install<App.Logging.LoggingInstaller>();
        if (!Container.IsValidating)
            Container.BindDebug<LoadingTimeProfiler>()?.NonLazy();

        // The loop
        Bind<IDispatcher, ReactiveDispatcher>();
        Bind<IEventBus, ReactiveEventBus>();
        BindInstance<System.Reactive.Concurrency.IScheduler>(Schedulers.Scaled);

        // Time, the hidden interface, cameras, device, settings, chance and the telemetry target
        Bind<App.Time.EngineTime>().AsInterfaces();
        Bind<HideUIModel>().AsInterfaces();
        BindTemplate(ExceptionDisplayView.Template).NonLazy();
        Bind<Presentation.Cameras.Switching.CameraViewPool>().AsInterfaces();
        Bind<App.Device.NetworkConnectionProvider>().AsInterfaces();
        Bind<App.Settings.StoredSettingsService>().AsInterfaces();
        Bind<RandomRangeProviderService>().AsInterfaces();
        Bind<IRandomGeneratorFactory, RandomGeneratorFactory>();
        Bind<Services.Telemetry.KestraneTargetProvider>().AsInterfaces();

        // Build, telemetry and backend clients
        Install<BuildInfoInstaller>();
        Install<Services.Telemetry.DataPlatform.DataPlatformInstaller>();
        Install<Services.Backend.Accounts.VexorInstaller>();
        Install<Services.Backend.RemoteContent.DravikInstaller>();
        Install<Services.Backend.RemoteConfiguration.NimbraInstaller>();

        // Texts, scenes, panels, countdowns and the back key
        Install<App.Localization.LocalizationInstaller>();
        Install<App.Scenes.SceneManagementInstaller>();
        Install<App.Panels.GuiFrameworkInstaller>();
        Install<App.Time.Countdowns.CountdownTimerInstaller>();
        Install<Shell.CloseGame.BackButtonInstaller>();

        // Version blocking
        Install<VersionBlocking.VersionBlockingSystemInstaller>();

        // Test scripts, last so that they find everything above
        Install<App.Automation.TestAutomationInstaller>();
    }

    /// <summary>Each file is read when first asked for, and then holds for the whole run.</summary>
    private void BindConfiguration()
    {
        // Backend addresses, by build kind
        Install<Services.Backend.Settings.BackendSettingsInstaller>();

        // Videos, attribution, the store, reminders, sessions and the map
        BindContent<Services.RewardedVideo.Network.MaxMediationConfig>("config/ad-mediation.json").AsInterfaces();
        BindContent<Services.RewardedVideo.AdUnits.MaxMediationAdUnitConfig>("config/ad-units.json");
        BindContent<Services.Telemetry.Attribution.AppsFlyerConfig>(Services.Telemetry.Attribution.AppsFlyerConfig.Path)
            .AsInterfaces();
        BindContent<AppStoreConfig>("config/app-store.json").AsInterfaces();
        Bind<App.Device.AppStoreHelper>().AsInterfaces();
        BindContent<Services.LocalPushNotifications.LocalPushNotificationConfig>("config/push-notifications.json")
            .AsInterfaces();
        BindContent<World.Map.MapBankConfig>("config/map.json").AsInterfaces();
        BindContent<App.Time.Sessions.SessionConfig>("config/sessions.json").AsInterfaces();

        // Particles, the HUD, rewarded videos and the upgrade panel
        BindContent<Presentation.Floaters.CurrencyParticlesConfig>("config/currency-particles.json");
        BindContent<Presentation.Floaters.ReputationParticlesConfig>("config/reputation-particles.json");
        BindContent<Presentation.Hud.Resources.ResourcesHudConfig>("config/resources-hud.json");
        BindContent<Ads.RewardedVideoConfig>("config/rewarded-video.json").AsInterfaces();
        Install<Presentation.AreaUpgrade.Visuals.ComponentConfigInstaller>();
        BindContent<App.Animation.Loops.TabBounceConfig>("config/tab-bounce.json");

        // The shell, the camera, actors, tutorials and dialogs
        BindContent<Shell.RateUs.RateUsConfig>("config/rate-us.json");
        BindContent<Shell.WhatsNew.WhatsNewConfig>("config/whats-new.json").AsInterfaces();
        BindContent<Presentation.Cameras.GameCameraConfig>("config/camera.json").AsInterfaces();
        BindContent<Actors.Indicators.ActorInteractionSpriteConfig>("config/actor-bubbles.json").AsInterfaces();
        BindContent<Tutorials.Arrow.TutorialArrowConfig>("config/tutorial-arrow.json");
        BindContent<Presentation.Dialogs.DialogConfig>("config/dialog.json");
        BindContent<Presentation.Dialogs.CharacterConfig>("config/characters.json");
        BindContent<Shell.AppNotifications.AppNotificationsConfig>("config/app-notifications.json").AsInterfaces();

        // Quests, reputation, cash piles, statistics and the arrival in a bank
        Install<Quests.QuestConfigInstaller>();
        BindContent<CoreLoop.Reputation.ReputationConfig>("config/reputation.json").AsInterfaces();
        BindContent<Actors.CashStorage.Piles.CashStorageVisualizationConfig>("config/cash-piles.json").AsInterfaces();
        BindContent<CoreLoop.Statistics.StatisticsPanelConfig>("config/statistics.json").AsInterfaces();
        BindContent<World.Arrival.SwitchBankFeedbackConfig>("config/arrival-lines.json").AsInterfaces();

        // Items and the shop
        BindContent<Economy.Items.Visuals.GameItemConfig>("config/game-items.json").AsInterfaces();
        BindContent<Shop.Sections.ShopSectionConfig>(Shop.Sections.ShopSectionConfig.Path).AsInterfaces();
        BindContent<Shop.Sections.ShopSectionCurrencyConfig>(Shop.Sections.ShopSectionCurrencyConfig.Path)
            .AsInterfaces();
        BindContent<Services.RemoteShop.Feed.RemoteShopFallbackConfig>(
                Services.RemoteShop.RemoteShopBackendInstaller.FallbackConfigPath
            )
            .AsInterfaces();
        BindContent<Services.RemoteShop.Images.Textures.RemoteTextureCompressionConfig>(
                Services.RemoteShop.Images.Textures.RemoteTextureCompressionConfig.Path
            )
            .AsInterfaces();

        // Managers, business mode, idle income and transitions
        BindContent<Managers.Looks.ManagerConfig>("config/managers.json").AsInterfaces();
        BindContent<Managers.Looks.ManagerGachaConfig>("config/manager-chests.json").AsInterfaces();
        BindContent<Managers.Looks.ManagerStarConfig>("config/manager-stars.json").AsInterfaces();
        BindContent<BusinessMode.BusinessModeConfig>("config/business-mode.json").AsInterfaces();
        BindContent<BusinessMode.LightBulbs.IdleLightBulbsConfig>("config/idle-light-bulbs.json").AsInterfaces();
        BindContent<CoreLoop.IdleCash.IdleCashTimeConfig>("config/idle-cash.json").AsInterfaces();
        BindContent<Presentation.Transitions.OverlayTransitionConfig>("config/overlay-transition.json").AsInterfaces();
        BindContent<BusinessMode.Transitions.UITransitionConfig>("config/ui-transition.json").AsInterfaces();
        BindContent<BusinessMode.Switching.BusinessModeSwitchConfig>("config/business-mode-switch.json").AsInterfaces();
        BindContent<BusinessMode.Animation.BusinessModeAnimationConfig>("config/business-mode-animation.json")
            .AsInterfaces();
    }
}
