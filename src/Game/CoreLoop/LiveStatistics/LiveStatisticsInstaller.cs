/*
 * Binds the statistics model by its interfaces, and the value controller as transient, a new one
 * per resolve.
 */
namespace CountingHouse.Game.CoreLoop.LiveStatistics;

public sealed class LiveStatisticsInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<LiveStatisticsModel>().AsInterfaces();
        Bind<LiveStatisticsValueController>().AsInterfacesAndSelf().Transient();
    }
}
