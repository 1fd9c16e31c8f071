namespace CountingHouse.Game.Startup;

/// <summary>The loaded savegame and its persistence objects. Replacing the savegame rebuilds this scope.</summary>
public sealed class SavegameSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindDisposers(DisposerType.Savegame);

        // The savegame and its sections
        Install<Saving.SavegameInstaller>();
        Install<PersistenceFactoryInstaller>();
        Install<PersistenceInstaller>();

        // Rewards, which may have to wait out a reload of the Game scope
        Bind<Economy.Rewards.GameItemProcessingLocator>().AsInterfaces();

        // Statistics and analytics
        Install<Analytics.PlayerStatistics.PlayerStatisticsInstaller>();
        Install<Analytics.AnalyticsInstaller>();

        // Debug savegames
        Install<Saving.Debug.DebugSavegameInstaller>();
    }
}
