/*
 * Registers the services that live as long as the application does, from the analytics,
 * attribution and social SDKs through sound, sign-in and the store to event buses, profilers and
 * time. ProjectSceneInstaller installs it into the project's container, after the data and before
 * the savegame services, so what is bound here stays in place when a savegame is replaced. The
 * method does no work of its own: it records bindings and hands whole areas to their own
 * installers. A binding marked NonLazy is created at once, even if nothing asks for it, while the
 * others wait until they are needed.
 */
using CountingHouse.Services.Telemetry.Facebook;
using CountingHouse.Services.Telemetry.Firebase;

namespace CountingHouse.Game.Startup;

/// <summary>The services that need consent and know no savegame.</summary>
public sealed class ServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        // The analytics, attribution and social SDKs, each over the local stand-in of its library
        Bind<LocalAnalyticsSdk>().AsInterfacesAndSelf();
        // NonLazy because this service has to start by itself: without it, nothing would be
        // created until some other class asked for one of its interfaces.
        Bind<FirebaseService>().AsInterfaces().NonLazy();
        Bind<FirebaseAnalyticsProvider>().AsInterfaces().NonLazy();
        Install<Services.Telemetry.Attribution.AttributionInstaller>();
        Bind<Services.Telemetry.Tracking.AdvertiserIdentifierService>().AsInterfaces();
        Bind<LocalSocialSdk>().AsInterfacesAndSelf();
        Bind<FacebookService>().AsInterfaces().NonLazy();

        // Sound
        Install<App.Audio.AudioInstaller>();

        // The application
        Bind<IRandomNumberService, RandomNumberService>();
        // This form names one interface and its implementation, so the service can be asked for by
        // that interface. The AsInterfaces lines take the interfaces from the class instead, so
        // giving such a class another interface also changes what the container offers.
        Bind<Foundation.Utilities.Device.IRuntimePlatformService, Foundation.Utilities.Device.RuntimePlatformService>();
        Bind<App.Device.CloseGameService>().AsInterfaces();
        Bind<Services.Telemetry.ClientVersionService>().AsInterfaces();
        Bind<App.Device.ApplicationPlatformService>().AsInterfaces().NonLazy();
        Bind<App.Time.Sessions.SessionSavegameProvider>().AsInterfaces().NonLazy();
        Bind<App.Logging.LoggingService>().AsInterfaces().NonLazy();
        // Bound under its own type rather than by interfaces. NonLazy is what brings it to life,
        // so removing that would leave the initialization waiting for someone to request the
        // class.
        Bind<CrashlyticsInitializationService>().AsSelf().NonLazy();
        Bind<Services.RewardedVideo.Analytics.InterruptedRewardedAdPersistence>().AsInterfaces();

        // Sign-in, videos, reviews, accounts, vibration, reminders, the version text and sessions
        Install<Services.SignIn.DevicePlatformInstaller>();
        Install<Shell.ClientInformation.ClientInformationInstaller>();
        Install<Ads.CustomRewardedVideoServiceInstaller>();
        Install<Services.InAppReview.NativeInAppReviewInstaller>();
        Install<Services.SignIn.AuthenticationInstaller>();
        Install<App.Audio.Vibration.VibrationInstaller>();
        Install<Services.LocalPushNotifications.PushNotificationInstaller>();
        Install<Shell.Version.VersionInstaller>();
        Install<App.Time.Sessions.ApplicationSessionInstaller>();

        // Performance contexts with the hang watchdog
        Install<Performance.GamePerformanceServiceInstaller>();

        // The shop's offer feed and services, and the store
        Install<Services.RemoteShop.RemoteShopBackendInstaller>();
        Install<Services.RemoteShop.RemoteShopServiceInstaller>();
        Install<Services.Store.IapStoreInstaller>();
        Install<Services.RemoteShop.RealMoney.RealMoneyProjectInstaller>();
        Install<Shop.ShopClientServiceInstaller>();

        // Event buses; those that analytics must hear from the start are made at once
        Bind<Analytics.Transactions.EconomyTransactionEventBus>().AsInterfaces();
        Bind<Analytics.Progression.TutorialCompletionEventBus>().AsInterfaces();
        Bind<Ads.Personalized.PersonalizedAdsStatusChangedEventBus>().AsInterfaces().NonLazy();
        Bind<World.Events.GameWorldEventBus>().AsInterfaces().NonLazy();
        Bind<Services.Telemetry.LevelSwitch.LevelSwitchAnalyticsEventBus>().AsInterfaces().NonLazy();
        Bind<Analytics.Progression.ProgressionMilestoneEventBus>().AsInterfaces().NonLazy();
        Bind<Analytics.Marketing.MarketingEventBus>().AsInterfaces().NonLazy();
        Bind<Analytics.Assignments.ManagerAssignmentEventBus>().AsInterfaces().NonLazy();

        // Profilers
        Install<App.Diagnostics.FpsProfilerInstaller>((Func<App.Diagnostics.FpsProfilerView>)Theme.Readouts.FpsCounter);
        // The profiler installers receive a function that returns the view, not a finished view,
        // and the cast fixes the delegate's type.
        Install<Services.SignIn.DevicePlatformDebugInstaller>(
            (Func<Services.SignIn.DevicePlatformDebugView>)Theme.Readouts.SignInLine
        );

        // Time
        Install<App.Time.TimeServiceInstaller>();
    }
}
