/*
 * Binds the statistics model by its interfaces, IInitializable among them, which starts its
 * counting.
 */
namespace CountingHouse.Game.Analytics.PlayerStatistics;

public sealed class PlayerStatisticsInstaller : Installer
{
    public override void InstallBindings() => Bind<PlayerStatisticsModel>().AsInterfaces();
}
