namespace CountingHouse.Game.World.Persistence;

/// <summary>The persistences of the current bank's record, which end with its level.</summary>
public sealed class PersistenceLevelInstaller(Saving.Savegame savegame) : Installer
{
    public override void InstallBindings()
    {
        Bind<StagePersistence>().AsInterfaces().WithArguments(savegame.Data.GameWorldSavegame.StageSavegame);
        Bind<RegionPersistence.Factory>().AsInterfaces();
        Bind<AreaPersistence.Factory>().AsInterfaces();
    }
}
