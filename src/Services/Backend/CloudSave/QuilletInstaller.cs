namespace CountingHouse.Services.Backend.CloudSave;

/// <summary>The cloud-save client and its upload ledger, for the whole run. It sends only when the saver asks.</summary>
public sealed class QuilletInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<QuilletConfig>().AsInterfacesAndSelf();
        Bind<QuilletServerCallRequestFactory>().AsInterfaces();
        Bind<QuilletSavegameConnection>().AsInterfaces();
        Bind<QuilletSavegameService>().AsInterfaces();
        Bind<CloudSaveVersionStorage>().AsInterfaces();
        Bind<VersionSyncStorage>().AsInterfaces();
        Bind<VersionDesyncTracker>().AsInterfaces();
        Bind<SavegameVersionDesyncEventSource>().AsInterfaces().NonLazy();
    }
}
