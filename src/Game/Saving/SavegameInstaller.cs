/*
 * Binds the savegame, its scheduler and its storage model. While the container is only being
 * validated, a helper supplies the savegame, so neither the loader nor the settings are touched.
 */
using CountingHouse.App.Saving.Savers;
using CountingHouse.App.Settings;
using CountingHouse.Game.Saving.Loading;

namespace CountingHouse.Game.Saving;

public sealed class SavegameInstaller(ISavegameLoaderService loader, IStoredSettings settings) : Installer
{
    public override void InstallBindings()
    {
        BindMethod(scope => scope.IsValidating ? ContainerValidationHelper.CreateSavegame() : Load())
            .AsInterfacesAndSelf();
        Bind<SavegameScheduler<SavegameData>>().AsInterfaces();
        Bind<SavegameStorageModel>().AsInterfaces().NonLazy();
    }

    private Savegame Load()
    {
        var savegame = loader.LoadLocal();
        // Keeps the stored id in step with the savegame that is now in use.
        settings.SavegameId = savegame.Id;
        return savegame;
    }
}
