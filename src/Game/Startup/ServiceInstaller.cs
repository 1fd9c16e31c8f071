namespace CountingHouse.Game.Startup;

/// <summary>The services that need consent and know no savegame.</summary>
public sealed class ServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        // Tracking
        Bind<Services.Telemetry.Tracking.AdvertiserIdentifierService>().AsInterfaces();

        // Sound
        Install<App.Audio.AudioInstaller>();

        // The application
        Bind<IRandomNumberService, RandomNumberService>();
        Bind<App.Device.CloseGameService>().AsInterfaces();
        Bind<Services.Telemetry.ClientVersionService>().AsInterfaces();
        Bind<App.Device.ApplicationPlatformService>().AsInterfaces().NonLazy();
        Bind<App.Logging.LoggingService>().AsInterfaces().NonLazy();

        // Videos, vibration and sessions
        Install<Ads.CustomRewardedVideoServiceInstaller>();
        Install<App.Audio.Vibration.VibrationInstaller>();
        Install<App.Time.Sessions.ApplicationSessionInstaller>();

        // The store and attribution
        Install<Services.Telemetry.Attribution.AttributionInstaller>();
        Install<Services.Store.IapStoreInstaller>();

        // Event buses
        Install<Analytics.AnalyticsBusInstaller>();
        Bind<World.Events.GameWorldEventBus>().AsInterfaces().NonLazy();
        Bind<Services.Telemetry.LevelSwitch.LevelSwitchAnalyticsEventBus>().AsInterfaces().NonLazy();

        // Profilers
        Install<App.Diagnostics.FpsProfilerInstaller>();

        // Time
        Install<App.Time.TimeServiceInstaller>();
    }
}
