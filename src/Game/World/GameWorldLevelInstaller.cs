/*
 * Binds the stage model, its savegame factory and the area completion, along with a session closer
 * and a focus point registrar that are NonLazy and so exist without being requested.
 */
using CountingHouse.Game.World.Persistence;
using CountingHouse.Game.World.Stages;

namespace CountingHouse.Game.World;

public sealed class GameWorldLevelInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<StageModel>().AsInterfaces();
        Bind<Sessions.StageSessionCloser>().AsInterfaces().NonLazy();
        Bind<StageSavegameFactory>().AsInterfaces();
        Bind<AreaCompletionCollectionModel>().AsInterfaces();
        Bind<RegionFocusPointRegistrar>().AsInterfaces().NonLazy();
    }
}
