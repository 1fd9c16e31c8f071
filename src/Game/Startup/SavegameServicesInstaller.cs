using CountingHouse.App.Saving.Files;
using CountingHouse.App.Saving.Format;
using CountingHouse.App.Saving.Loading;
using CountingHouse.App.Saving.Migrating;
using CountingHouse.App.Saving.Savers;
using CountingHouse.App.Time;
using CountingHouse.Game.Saving;
using CountingHouse.Game.Saving.Loading;
using CountingHouse.Game.Saving.Migrations;

namespace CountingHouse.Game.Startup;

/// <summary>What reads, migrates and writes savegames. It outlives any one of them.</summary>
/// <param name="cloudSave">Without a cloud-save backend there is no cloud saver, and so no timer for it.</param>
public sealed class SavegameServicesInstaller(Services.Backend.CloudSave.IQuilletConfig? cloudSave = null) : Installer
{
    public const int LocalSaveIntervalSeconds = 10;
    public const int BackupSaveIntervalSeconds = 15;
    public const int CloudSaveIntervalSeconds = 120;

    public override void InstallBindings()
    {
        // Files and their format
        Bind<SavegameAccessLock>();
        Bind<SavegameFiles>();
        Bind<DefaultSavegamePathProvider>().AsInterfaces();
        Bind<CompressedSavegameConverter>().AsInterfaces();
        Bind<GzipCompression>().AsInterfaces();
        Bind<SavegameFetcherUtility>().AsInterfaces();

        // Reading: the main file and its backup are told apart by their context
        Bind<ISavegameFetcher, AsyncLocalSavegameFetcher>().WithId(LoadingContext.Local);
        Bind<ISavegameFetcher, LocalBackupSavegameFetcher>().WithId(LoadingContext.Backup);
        Bind<TextSavegameFetcher>().AsInterfaces();
        Bind<SavegameLoader>().AsInterfaces();
        Bind<AsyncLocalSavegameFileWriter>().AsInterfaces();

        // Savers, in the order in which they run
        Bind<LocalSaver>().AsInterfaces().WithArguments(LocalSaveIntervalSeconds);
        Bind<BackupSaver>().AsInterfaces().WithArguments(BackupSaveIntervalSeconds);
        if (cloudSave?.IsEnabled == true)
            Bind<Services.CloudSave.Savers.CloudSaveSaver>().AsInterfaces().WithArguments(CloudSaveIntervalSeconds);

        // Migrations, the document and its defaults
        Bind<MigrationService>().AsInterfaces();
        Bind<MigrationObjectCreator>().AsInterfaces();
        Bind<SavegameLogger>().AsInterfacesAndSelf();
        Bind<SavegameJsonParser>().AsInterfaces();
        Bind<CurrentSavegameVersionProvider>().AsInterfaces();
        Bind<SavegameLoaderService>().AsInterfaces();
        Bind<SavegameFactory>().AsInterfaces();
        Bind<JsonConvertersProvider>().AsInterfaces();
        Bind<JsonSerializerSettingsProvider>().AsInterfaces();
        Bind<ApplicationTimeSavegameFactory>().AsInterfaces();
        Bind<SavegameHardResetService>().AsInterfaces();
        Install<MigrationInstaller>();
    }
}
