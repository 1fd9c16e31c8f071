using CountingHouse.App.Builds;
using CountingHouse.App.Diagnostics;

namespace CountingHouse.Game.Startup;

/// <summary>What lives as long as the program, and may run before the player has consented.</summary>
public sealed class ProjectInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindDisposers(DisposerType.VersionBlocking);

        // Configuration that several scopes share, first, as some installers below read it while they install
        Install<Services.Backend.Settings.BackendSettingsInstaller>();
        BindContent<App.Animation.Loops.TabBounceConfig>("config/tab-bounce.json");
        Install<Presentation.AreaUpgrade.Visuals.ComponentConfigInstaller>();
        Install<Quests.QuestConfigInstaller>();
        BindContent<World.Map.MapBankConfig>("config/map.json").AsInterfaces();
        BindContent<World.Arrival.SwitchBankFeedbackConfig>("config/arrival-lines.json").AsInterfaces();
        BindContent<Presentation.Cameras.GameCameraConfig>("config/camera.json").AsInterfaces();
        BindContent<BusinessMode.Switching.BusinessModeSwitchConfig>("config/business-mode-switch.json").AsInterfaces();
        BindContent<AppStoreConfig>("config/app-store.json").AsInterfaces();
        Bind<App.Device.AppStoreHelper>().AsInterfaces();
        BindContent<Economy.Items.Visuals.GameItemConfig>("config/game-items.json").AsInterfaces();

        // Logging, so that everything after it can report; then the start-up clock of debug builds
        Install<App.Logging.LoggingInstaller>();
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
        Bind<IRandomRangeProvider, RandomRangeProviderService>();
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
}
