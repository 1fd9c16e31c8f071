namespace CountingHouse.Game.World.Durations;

/// <summary>Installed in the Game and in the Level scope, so that a duration ends with whichever made it.</summary>
public sealed class DurationInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<DurationModel.Factory>();
        Bind<InMemoryDurationPersistence.Factory>();
        Bind<IDurationFactory, DurationFactory>();
    }
}
