namespace CountingHouse.Game.Startup;

public sealed class ServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        // Analytics providers
        Install<Services.Telemetry.Tracking.RequestTrackingAuthorizationInstaller>();
        Bind<Services.Telemetry.Tracking.AdvertiserIdentifierService>().AsInterfaces();

        // Sound
        Install<App.Audio.AudioInstaller>();

        // The application
        Bind<App.Device.CloseGameService>().AsInterfaces();
        Bind<Services.Telemetry.ClientVersionService>().AsInterfaces();
        Bind<IRandomNumberService, RandomNumberService>();
        Bind<App.Device.ApplicationPlatformService>().AsInterfaces().NonLazy();
        Bind<App.Logging.LoggingService>().AsInterfaces().NonLazy();

        // Sign-in, ads, reviews, vibration and reminders
        Install<App.Audio.Vibration.VibrationInstaller>();
        Install<Ads.CustomRewardedVideoServiceInstaller>();

        // Sessions and performance
        Install<App.Time.Sessions.ApplicationSessionInstaller>();

        // Shop and store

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
