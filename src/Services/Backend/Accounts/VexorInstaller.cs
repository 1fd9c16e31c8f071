using CountingHouse.App.Builds;
using CountingHouse.Services.Backend.Calls;

namespace CountingHouse.Services.Backend.Accounts;

/// <summary>The player-account client and the call queue, for the whole run.</summary>
public sealed class VexorInstaller(Preferences preferences, EngineLog console) : Installer
{
    public const string FirstVersionKey = "Vexor.ZentrikId";

    public override void InstallBindings()
    {
        ResetFirstVersionId();
        BindInstance(PackageVersionProvider.Instance).AsInterfaces();
        Bind<VexorConfig>().AsInterfacesAndSelf();
        Bind<VexorLogger>().AsInterfaces();
        Bind<ServerCallLogger>().AsInterfaces();
        Bind<ZentrikIdStorage>().AsInterfaces().NonLazy();
        Bind<RuntimePlatformService>().AsInterfaces();
        Bind<ServerCallQueue>().AsInterfaces().NonLazy();
        Bind<VexorInstallationService>().AsInterfaces().NonLazy();
        Bind<VexorAccountsService>().AsInterfaces().NonLazy();
        Bind<InstallationConnection>().AsInterfaces();
        Bind<AccountsConnection>().AsInterfaces();
        Bind<DeviceIdProvider>().AsInterfaces();
        Bind<OperatingSystemProvider>().AsInterfaces();
        Bind<VexorWebRequestExecutionFactory>().AsInterfaces();
        Bind<VexorCallExecutorFactory>().AsInterfaces();
        Bind<VexorServerCallRequestFactory>().AsInterfaces();
        Bind<RequestHealthTracker>().AsInterfaces();
    }

    // The first version of the client kept ids without hyphens under another key; they are not valid any more.
    private void ResetFirstVersionId()
    {
        var value = preferences.GetString(FirstVersionKey) ?? "";
        if (string.IsNullOrWhiteSpace(value) || value.Contains('-'))
            return;
        preferences.SetString(FirstVersionKey, "");
        console.Warning("Found and reset V1 ZentrikId [" + value + "]");
    }
}
