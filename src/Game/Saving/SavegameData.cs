/*
 * Gathers the persistent state of the game in one object with a section for each feature. Each
 * section is created by its field initializer, so a new instance has no null section and stands
 * for a game without progress. The migrations address sections by the same names as plain strings,
 * which the compiler cannot check, so a renamed field would no longer match what they write.
 */
using CountingHouse.App.Time;
using CountingHouse.App.Time.Sessions;
using CountingHouse.Game.Ads.Campaign;
using CountingHouse.Game.Ads.Personalized;
using CountingHouse.Game.Analytics.FirstTime;
using CountingHouse.Game.Analytics.PlayerStatistics;
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.Backdrop;
using CountingHouse.Game.BusinessMode.LightBulbs;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers.Persistence;
using CountingHouse.Game.Quests.Persistence;
using CountingHouse.Game.Shell.RateUs;
using CountingHouse.Game.Shell.WhatsNew;
using CountingHouse.Game.Tutorials.Persistence;
using CountingHouse.Game.World.Features;
using CountingHouse.Game.World.Persistence;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.RewardedVideo.Statistics;

namespace CountingHouse.Game.Saving;

/// <summary>
/// One section for each feature. Member names, here and in every section, are the file format:
/// read docs/saving.md before changing one.
/// </summary>
public sealed class SavegameData
{
    /// <summary>
    /// SavegameInjectionManager hands this object to the session services, so assigning another one
    /// later does not reach them by itself.
    /// </summary>
    public SessionSavegame SessionSavegame = new();
    public ApplicationTimeSavegame ApplicationTimeSavegame = new();
    public GameItemCollectionSavegame GameItemCollectionSavegame = new();
    public FeatureUnlockCollectionSavegame FeatureUnlockCollectionSavegame = new();
    public GameWorldSavegame GameWorldSavegame = new();
    /// <summary>
    /// MigrationV5 adds this section to older files, with both of its flags off.
    /// </summary>
    public RateUsSavegame RateUsSavegame = new();
    public WhatsNewSavegame WhatsNewSavegame = new();
    public AdCampaignSavegame AdCampaignSavegame = new();
    public TutorialCollectionSavegame TutorialCollectionSavegame = new();
    public FirstTimeProgressionCollectionSavegame FirstTimeProgressionCollectionSavegame = new();
    /// <summary>
    /// MigrationV4 adds this section with an empty list.
    /// </summary>
    public RewardedVideoStatisticsCollectionSavegame RewardedVideoStatisticsCollectionSavegame = new();
    /// <summary>
    /// MigrationV9 adds this section with a session count of 1.
    /// </summary>
    public PlayerStatisticsSavegame PlayerStatisticsSavegame = new();
    public QuestSavegame QuestSavegame = new();
    public RemoteShopSavegame RemoteShopSavegame = new();
    public PersonalizedAdsPanelSavegame PersonalizedAdsPanelSavegame = new();
    public ManagerSystemSavegame ManagerSystemSavegame = new();
    /// <summary>
    /// MigrationV19 caps the chapter and the step stored here at 90 and 20.
    /// </summary>
    public BusinessModeSavegame BusinessModeSavegame = new();
    public IdleLightBulbSavegame IdleLightBulbSavegame = new();
    public BusinessModeAssetsSavegame BusinessModeAssetsSavegame = new();
}
