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
        Bind<Foundation.Utilities.Device.IRuntimePlatformService, Foundation.Utilities.Device.RuntimePlatformService>();
        Bind<App.Device.CloseGameService>().AsInterfaces();
        Bind<Services.Telemetry.ClientVersionService>().AsInterfaces();
        Install<Shell.Version.VersionInstaller>();
        Bind<App.Device.ApplicationPlatformService>().AsInterfaces().NonLazy();
        Bind<App.Logging.LoggingService>().AsInterfaces().NonLazy();

        // Videos, vibration and sessions
        Install<Ads.CustomRewardedVideoServiceInstaller>();
        Install<App.Audio.Vibration.VibrationInstaller>();
        Install<App.Time.Sessions.ApplicationSessionInstaller>();
        Install<Services.LocalPushNotifications.PushNotificationInstaller>();
        Install<Services.InAppReview.NativeInAppReviewInstaller>();

        // The shop's offer feed and services, the store and attribution
        Install<Services.RemoteShop.RemoteShopBackendInstaller>();
        Install<Services.RemoteShop.RemoteShopServiceInstaller>();
        Install<Services.Telemetry.Attribution.AttributionInstaller>();
        Install<Services.Store.IapStoreInstaller>();
        Install<Services.RemoteShop.RealMoney.RealMoneyProjectInstaller>();

        // Event buses
        Install<Analytics.AnalyticsBusInstaller>();
        Bind<World.Events.GameWorldEventBus>().AsInterfaces().NonLazy();
        Install<Services.SignIn.DevicePlatformInstaller>();
        Install<Shell.ClientInformation.ClientInformationInstaller>();
        Install<Shell.DebugOptions.SystemInformationInstaller>();
        Bind<Services.Telemetry.LevelSwitch.LevelSwitchAnalyticsEventBus>().AsInterfaces().NonLazy();

        // The analytics, crash-report and social SDKs, and performance contexts with the hang watchdog
        Install<Services.Telemetry.Firebase.FirebaseInstaller>();
        Install<Services.Telemetry.Facebook.FacebookInstaller>();
        Install<Performance.GamePerformanceServiceInstaller>();

        // Profilers
        Install<App.Diagnostics.FpsProfilerInstaller>();

        // Time
        Install<App.Time.TimeServiceInstaller>();
    }
}
