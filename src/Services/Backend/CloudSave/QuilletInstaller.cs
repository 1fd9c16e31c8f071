namespace CountingHouse.Services.Backend.CloudSave;

/// <summary>The cloud-save client and its upload ledger, for the whole run. It sends only when the saver asks.</summary>
public sealed class QuilletInstaller : Installer
{
    public override void InstallBindings()
    {
        // No analytics sender listens: a gap is published to nobody, as the last run's is at start.
        Bind<SavegameVersionDesyncEventSource>().AsInterfaces().NonLazy();
        Bind<QuilletConfig>().AsInterfacesAndSelf();
        Bind<QuilletServerCallRequestFactory>().AsInterfaces();
        Bind<QuilletSavegameConnection>().AsInterfaces();
        // At once: it hears each new local savegame, and its connection's ledger reports the last run's gap at start.
        Bind<QuilletSavegameService>().AsInterfaces().NonLazy();
        Bind<CloudSaveVersionStorage>().AsInterfaces();
        Bind<VersionSyncStorage>().AsInterfaces();
        Bind<VersionDesyncTracker>().AsInterfaces();
    }
}
