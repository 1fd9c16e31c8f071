using CountingHouse.Services.Store.Validation.Attribution;

namespace CountingHouse.Services.Telemetry.Attribution;

/// <summary>Attribution, for the whole run once consent is given. On this machine it is local and inert.</summary>
public sealed class AttributionInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<IAttributionSdk, LocalAttributionSdk>();
        Bind<AppsFlyerCallbacks>().AsInterfacesAndSelf();
        Bind<AppsFlyerService>().AsInterfacesAndSelf().NonLazy();
        Bind<AppsFlyerAnalyticsProvider>().AsInterfaces();
        Bind<AttributionValidationEventBus>().AsInterfaces();
        Bind<AttributionPurchaseValidator>().AsInterfaces();
    }
}
