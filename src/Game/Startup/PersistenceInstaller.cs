using CountingHouse.Game.Saving;
using CountingHouse.Game.World.Events;

namespace CountingHouse.Game.Startup;

/// <summary>Hands each section of the savegame to its one persistence. Asking for the savegame here is what loads it.</summary>
public sealed class PersistenceInstaller(Savegame savegame, IGameWorldEventBus events) : Installer
{
    public override void InstallBindings()
    {
        var data = savegame.Data;
        Bind<SavegameInjectionManager>().NonLazy();
        Bind<World.GameWorldInstallProvider>().AsInterfaces().WithArguments(data.GameWorldSavegame.CurrentStage);
        if (!Container.IsValidating)
            events.PublishSavegameLoaded(data.GameWorldSavegame.CurrentStage);

        // Header and time
        BindSection<Saving.MetaData.MetaDataPersistence>(savegame.MetaDataSavegame!);
        BindSection<App.Time.Sessions.SessionPersistence>(data.SessionSavegame);
        BindSection<App.Time.ApplicationTimePersistence>(data.ApplicationTimeSavegame);

        // Items, features and the world
        BindSection<Economy.Items.GameItemCollectionPersistence>(data.GameItemCollectionSavegame);
        BindSection<World.Features.FeatureUnlockCollectionPersistence>(data.FeatureUnlockCollectionSavegame);
        BindSection<World.Persistence.GameWorldPersistence>(data.GameWorldSavegame);

        // Rating and news

        // Ad campaign
        BindSection<Ads.Campaign.AdCampaignPersistence>(data.AdCampaignSavegame);

        // Tutorials
        BindSection<Tutorials.Persistence.TutorialCollectionPersistence>(data.TutorialCollectionSavegame);

        // First-time events and player statistics
        BindSection<Analytics.FirstTime.FirstTimeProgressionCollectionPersistence>(
            data.FirstTimeProgressionCollectionSavegame
        );
        BindSection<Analytics.PlayerStatistics.PlayerStatisticsPersistence>(data.PlayerStatisticsSavegame);

        // Video statistics
        BindSection<Services.RewardedVideo.Statistics.RewardedVideoStatisticsCollectionPersistence<Ads.AdLocation>>(
            data.RewardedVideoStatisticsCollectionSavegame
        );

        // Quests
        BindSection<Quests.Persistence.QuestPersistence>(data.QuestSavegame);

        // Personalised ads

        // Managers
        BindSection<Managers.Persistence.ManagerSystemPersistence>(data.ManagerSystemSavegame);

        // Business mode

        // Desk cash

        // Shop
    }

    private void BindSection<TPersistence>(object section) =>
        Bind<TPersistence>().AsInterfaces().WithArguments(section);
}
