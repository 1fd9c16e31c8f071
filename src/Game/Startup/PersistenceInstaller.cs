/*
 * Splits the loaded savegame into sections and binds a persistence for each, passing the section
 * as a constructor argument. The current stage is taken from the save first, to bind the world's
 * install provider and to announce the load. The section bindings follow, and the shop receives
 * its section through an installer of its own.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.Saving;
using CountingHouse.Game.World.Events;

namespace CountingHouse.Game.Startup;

/// <summary>Hands each section of the savegame to its one persistence. Asking for the savegame here is what loads it.</summary>
public sealed class PersistenceInstaller(Savegame savegame, IGameWorldEventBus events) : Installer
{
    public override void InstallBindings()
    {
        var data = savegame.Data;
        Bind<SavegameInjectionManager>().AsInterfacesAndSelf().NonLazy();
        Bind<World.GameWorldInstallProvider>().AsInterfaces().WithArguments(data.GameWorldSavegame.CurrentStage);
        // Published while still installing, before the sections below are bound, so a subscriber
        // can rely on the stage it is given but not on those persistences. A validating run skips
        // it and only installs.
        if (!Container.IsValidating)
            events.PublishSavegameLoaded(data.GameWorldSavegame.CurrentStage);

        // Header, session and time
        BindSection<Saving.MetaData.MetaDataPersistence>(savegame.MetaDataSavegame!);
        BindSection<App.Time.Sessions.SessionPersistence>(data.SessionSavegame);
        BindSection<App.Time.ApplicationTimePersistence>(data.ApplicationTimeSavegame);

        // Items, features and the world
        BindSection<Economy.Items.GameItemCollectionPersistence>(data.GameItemCollectionSavegame);
        BindSection<World.Features.FeatureUnlockCollectionPersistence>(data.FeatureUnlockCollectionSavegame);
        BindSection<World.Persistence.GameWorldPersistence>(data.GameWorldSavegame);

        // The shell's rating and notes, the ad campaign, tutorials and first-time events
        BindSection<Shell.RateUs.RateUsPersistence>(data.RateUsSavegame);
        BindSection<Shell.WhatsNew.WhatsNewPersistence>(data.WhatsNewSavegame);
        BindSection<Ads.Campaign.AdCampaignPersistence>(data.AdCampaignSavegame);
        BindSection<Tutorials.Persistence.TutorialCollectionPersistence>(data.TutorialCollectionSavegame);
        BindSection<Analytics.FirstTime.FirstTimeProgressionCollectionPersistence>(
            data.FirstTimeProgressionCollectionSavegame
        );

        // Statistics, quests and the personalised-ads question
        BindSection<Analytics.PlayerStatistics.PlayerStatisticsPersistence>(data.PlayerStatisticsSavegame);
        BindSection<Services.RewardedVideo.Statistics.RewardedVideoStatisticsCollectionPersistence<Ads.AdLocation>>(
            data.RewardedVideoStatisticsCollectionSavegame
        );
        BindSection<Quests.Persistence.QuestPersistence>(data.QuestSavegame);
        BindSection<Ads.Personalized.PersonalizedAdsPanelPersistence>(data.PersonalizedAdsPanelSavegame);

        // Managers and business mode
        BindSection<Managers.Persistence.ManagerSystemPersistence>(data.ManagerSystemSavegame);
        BindSection<BusinessMode.BusinessModePersistence>(data.BusinessModeSavegame);
        BindSection<BusinessMode.LightBulbs.IdleLightBulbsPersistence>(data.IdleLightBulbSavegame);
        BindSection<BusinessMode.Backdrop.BusinessModeAssetsPersistence>(data.BusinessModeAssetsSavegame);

        // The records of desk cash
        Bind<Actors.CashStorage.CashStorageDataComponentSavegameFactory>().AsInterfaces();

        // Purchases
        Install<Services.RemoteShop.RemoteShopPersistenceInstaller>(data.RemoteShopSavegame);
    }

    /// <summary>
    /// The section is typed as object, so the compiler does not check that it suits TPersistence; a
    /// wrong pair compiles and shows only when the container builds the persistence. The attribute
    /// keeps the members the container needs through reflection from being trimmed.
    /// </summary>
    private void BindSection<[DynamicallyAccessedMembers(Injectable.Members)] TPersistence>(object section) =>
        Bind<TPersistence>().AsInterfaces().WithArguments(section);
}
