namespace CountingHouse.Game.Startup;

/// <summary>What lives as long as the program, and may run before the player has consented.</summary>
public sealed class ProjectInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindDisposers(DisposerType.VersionBlocking);

        // Logging and diagnostics
        Install<App.Logging.LoggingInstaller>();
        Install<App.Diagnostics.DiagnosticsInstaller>();

        // The loop
        Bind<IDispatcher, ReactiveDispatcher>();
        Bind<IEventBus, ReactiveEventBus>();
        BindInstance<System.Reactive.Concurrency.IScheduler>(Schedulers.Scaled);
        Bind<App.Time.EngineTime>().AsInterfaces();

        // Cameras, device, settings and chance
        Bind<Presentation.Cameras.Switching.CameraViewPool>().AsInterfaces();
        Bind<App.Device.NetworkConnectionProvider>().AsInterfaces();
        Bind<App.Settings.StoredSettingsService>().AsInterfaces();
        Bind<IRandomRangeProvider, RandomRangeProviderService>();
        Bind<IRandomGeneratorFactory, RandomGeneratorFactory>();
        Install<App.Builds.BuildInfoInstaller>();

        // Configuration that several scopes share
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

        // Telemetry and backend clients
        Bind<Services.Telemetry.KestraneTargetProvider>().AsInterfaces();
        Install<Services.Telemetry.DataPlatform.DataPlatformInstaller>();
        Install<Services.Backend.Settings.BackendSettingsInstaller>();
        Install<Services.Backend.Accounts.VexorInstaller>();
        Install<Services.Backend.CloudSave.QuilletInstaller>();
        Install<Services.Backend.RemoteContent.DravikInstaller>();
        Install<Services.Backend.RemoteConfiguration.NimbraInstaller>();

        // Texts, scenes and panels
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
