namespace CountingHouse.Game.Startup;

/// <summary>The factories that make a persistence for one record inside a section.</summary>
public sealed class PersistenceFactoryInstaller : Installer
{
    public override void InstallBindings()
    {
        // Items, durations and features
        Bind<Economy.Items.GameItemCollectionPersistence.Factory>();
        Bind<Economy.Items.GameItemPersistence.Factory>();
        Bind<World.Durations.DurationPersistence.Factory>().AsInterfaces();
        Bind<World.Features.FeatureUnlockPersistence.Factory>();

        // Tutorials, first-time events and video statistics
        Bind<Tutorials.Persistence.TutorialPersistence.Factory>();
        Bind<Analytics.FirstTime.FirstTimeProgressionPersistence.Factory>();
        Bind<Services.RewardedVideo.Statistics.RewardedVideoStatisticPersistence<Ads.AdLocation>.Factory>();

        // Desk cash
        Bind<Actors.CashStorage.CashStorageDataComponentPersistence.Factory>().AsInterfacesAndSelf();
        Bind<Actors.CashStorage.CashStorageDataComponentCollectionPersistence.Factory>().AsInterfaces();

        // Quests and managers
        Install<Quests.Persistence.QuestPersistenceInstaller>();
        Install<Managers.Persistence.ManagerPersistenceInstaller>();
    }
}
