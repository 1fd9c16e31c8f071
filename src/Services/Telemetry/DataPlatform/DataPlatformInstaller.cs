/*
 * Wires the data platform into the container and decides whether events are really handled or
 * discarded. The configuration, endpoint choice, logger and metadata services are bound first, and
 * the factory for IDataPlatformSdk resolves them when the SDK is made. That factory yields a
 * discarding SDK while the container is validating or when no endpoint address is set. Otherwise
 * it builds a DataPlatformSdk, ties it to the network and consent state, and hands it to the
 * disposer.
 */
using CountingHouse.App.Builds;
using CountingHouse.App.Device;
using CountingHouse.App.Settings;
using CountingHouse.Services.Backend.Settings;
using CountingHouse.Services.Telemetry.DataPlatform.Metadata;

namespace CountingHouse.Services.Telemetry.DataPlatform;

public sealed class DataPlatformInstaller : Installer
{
    public override void InstallBindings()
    {
        BindContent<DataPlatformConfig>("config/data-platform.json");
        // Bound through a factory because the two addresses are picked from the shipped and
        // current settings rather than resolved as constructor arguments.
        BindMethod(scope =>
                DataPlatformEndpointConfig.From(
                    scope.Resolve<ShippedBackendSets>(),
                    scope.Resolve<IBackendSettings>(),
                    scope.Resolve<IBuildInfoProvider>()
                )
            )
            .AsInterfaces();
        Bind<DataPlatformLogger>().AsInterfaces();
        Bind<ClientMetadata>().AsInterfaces();
        Bind<DeviceMetadata>().AsInterfaces();
        Bind<TechnicalHealthMetaDataService>().AsInterfaces();
        Bind<ProgressMetadataService>().AsInterfaces();
        Bind<AttributionMetadata>().AsInterfaces();
        // Bound under its own type as well, since Make needs Settle, which it calls on the
        // concrete store.
        Bind<InstallationDataStore>().AsInterfacesAndSelf();
        // No model is ever handed to it here, so events go out without A/B test metadata.
        Bind<Backend.Sampler.AbTestMetadataService>().AsInterfaces();
        // During validation the check comes before Make, so no pipeline is built and no cache file
        // is touched merely to test the bindings.
        BindMethod<IDataPlatformSdk>(scope => scope.IsValidating ? new DiscardingDataPlatformSdk() : Make(scope));
    }

    // Without an endpoint-description address nothing is stored and nothing leaves the machine.
    private static IDataPlatformSdk Make(Container scope)
    {
        var backends = scope.Resolve<IBackendSettings>().Current;
        // Asks for the address that matches the build's own backend, which From has filled from
        // the settings in use.
        var endpoint = scope
            .Resolve<IDataPlatformEndpointConfig>()
            .GetEndpointUrl(scope.Resolve<IBuildInfoProvider>().IsReleaseBackend);
        if (endpoint.Length == 0)
            return new DiscardingDataPlatformSdk();
        var loop = scope.Resolve<EngineLoop>();
        var disposer = scope.Resolve<IDisposer>();
        // True only while there is both a connection and consent. It is an observable, so losing
        // either one later stops sending without rebuilding the SDK.
        var canSend = scope
            .Resolve<INetworkConnectionProvider>()
            .IsConnected.CombineUsingAnd(scope.Resolve<IGdprConsentStatusProvider>().GdprConsentProvided);
        var installation = scope.Resolve<InstallationDataStore>();
        // Runs before the loop saves the preferences on a pause or at the end.
        var dispatcher = scope.Resolve<IDispatcher>();
        // Pause and quit are merged so that the installation data is settled on either one.
        dispatcher
            .OnApplicationPauseEnter()
            .Merge(dispatcher.OnApplicationQuit())
            .Subscribe(_ => installation.Settle())
            .AddTo(disposer);
        // The backend settings may name the geolocation key; the client reads it from the configuration alone.
        var config = scope.Resolve<DataPlatformConfig>();
        // The with expression makes a changed copy, so the configuration held by the container
        // keeps its own key. An empty key in the backend settings leaves the configured one in
        // force.
        if (backends.Geolocation.AccessKey.Length > 0)
            config = config with { IpStackAccessKey = backends.Geolocation.AccessKey };
        var sdk = new DataPlatformSdk(
            new(endpoint, backends.Geolocation.BaseUrl),
            config,
            canSend,
            scope.Resolve<IDataPlatformLogger>(),
            new MetadataSources(
                installation,
                scope.Resolve<IClientMetadata>(),
                scope.Resolve<IDeviceMetadata>(),
                scope.Resolve<IAttributionMetadata>(),
                scope.Resolve<IProgressMetadataService>(),
                scope.Resolve<Backend.Sampler.IAbTestMetadataService>(),
                scope.Resolve<ITechnicalHealthProvider>()
            ),
            loop.Platform,
            loop.Post,
            disposer
        );
        // Hands ownership to the disposer, so the pipeline is shut down with the scope that made
        // it.
        disposer.Add(sdk);
        return sdk;
    }
}
