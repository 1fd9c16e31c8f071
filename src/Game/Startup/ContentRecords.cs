using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using CountingHouse.App.Animation.Loops;
using CountingHouse.App.Time.Sessions;
using CountingHouse.Engine.Sprites;
using CountingHouse.Engine.Tweening;
using CountingHouse.Foundation.Utilities.Device;
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.CashStorage.Piles;
using CountingHouse.Game.Actors.Indicators;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Ads;
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.Animation;
using CountingHouse.Game.BusinessMode.Data;
using CountingHouse.Game.BusinessMode.LightBulbs;
using CountingHouse.Game.BusinessMode.Switching;
using CountingHouse.Game.BusinessMode.Transitions;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.IdleCash;
using CountingHouse.Game.CoreLoop.InstantCash;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Statistics;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Tables;
using CountingHouse.Game.Economy.Items.Visuals;
using CountingHouse.Game.Economy.Prestige;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Managers.Tables;
using CountingHouse.Game.Presentation.AreaUpgrade.Ranks;
using CountingHouse.Game.Presentation.AreaUpgrade.Visuals;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Presentation.Floaters;
using CountingHouse.Game.Presentation.Hud.Resources;
using CountingHouse.Game.Presentation.Transitions;
using CountingHouse.Game.Quests;
using CountingHouse.Game.Quests.Tables;
using CountingHouse.Game.Saving.Debug;
using CountingHouse.Game.Shell.AppNotifications;
using CountingHouse.Game.Shell.RateUs;
using CountingHouse.Game.Shell.WhatsNew;
using CountingHouse.Game.Shop.Sections;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Arrival;
using CountingHouse.Game.World.Map;
using CountingHouse.Game.World.Stages;
using CountingHouse.Services.LocalPushNotifications;
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.Images.Textures;
using CountingHouse.Services.RewardedVideo.AdUnits;
using CountingHouse.Services.RewardedVideo.Network;
using CountingHouse.Services.Telemetry.Attribution;

namespace CountingHouse.Game.Startup;

/// <summary>The shapes of the game's configuration and tables, and of what else the game reads from content.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(ActorInteractionSpriteConfig))]
[JsonSerializable(typeof(AppNotificationsConfig))]
[JsonSerializable(typeof(AppStoreConfig))]
[JsonSerializable(typeof(AppsFlyerConfig))]
[JsonSerializable(typeof(AreaBaseValuesEntity.Param), TypeInfoPropertyName = "AreaBaseValuesEntityParam")]
[JsonSerializable(typeof(AreaExpansionsEntity.Param), TypeInfoPropertyName = "AreaExpansionsEntityParam")]
[JsonSerializable(typeof(AreasEntity.Param), TypeInfoPropertyName = "AreasEntityParam")]
[JsonSerializable(typeof(BusinessModeAnimationConfig))]
[JsonSerializable(typeof(BusinessModeConfig))]
[JsonSerializable(typeof(BusinessModeSwitchConfig))]
[JsonSerializable(typeof(BusinessModeTable))]
[JsonSerializable(typeof(CashStorageVisualizationConfig))]
[JsonSerializable(
    typeof(ChapterMilestoneRewardsEntity.Param),
    TypeInfoPropertyName = "ChapterMilestoneRewardsEntityParam"
)]
[JsonSerializable(typeof(ChapterRewardsEntity.Param), TypeInfoPropertyName = "ChapterRewardsEntityParam")]
[JsonSerializable(typeof(ChapterStepRewardsEntity.Param), TypeInfoPropertyName = "ChapterStepRewardsEntityParam")]
[JsonSerializable(typeof(ChapterStepsEntity.Param), TypeInfoPropertyName = "ChapterStepsEntityParam")]
[JsonSerializable(typeof(ChaptersEntity.Param), TypeInfoPropertyName = "ChaptersEntityParam")]
[JsonSerializable(typeof(CharacterConfig))]
[JsonSerializable(typeof(CheatSavegamesConfig))]
[JsonSerializable(typeof(ComponentLevelsEntity.Param), TypeInfoPropertyName = "ComponentLevelsEntityParam")]
[JsonSerializable(typeof(ComponentMilestoneSliderConfig))]
[JsonSerializable(typeof(ComponentsEntity.Param), TypeInfoPropertyName = "ComponentsEntityParam")]
[JsonSerializable(typeof(CurrencyParticlesConfig))]
[JsonSerializable(typeof(CustomerSpawnRatesEntity.Param), TypeInfoPropertyName = "CustomerSpawnRatesEntityParam")]
[JsonSerializable(typeof(CustomerTable))]
[JsonSerializable(typeof(CustomerValuesEntity.Param), TypeInfoPropertyName = "CustomerValuesEntityParam")]
[JsonSerializable(typeof(DialogConfig))]
[JsonSerializable(typeof(GameCameraConfig))]
[JsonSerializable(typeof(GameItemConfig))]
[JsonSerializable(typeof(GameItemTypeDefinitionsEntity))]
[JsonSerializable(
    typeof(GameItemTypeDefinitionsEntity.Param),
    TypeInfoPropertyName = "GameItemTypeDefinitionsEntityParam"
)]
[JsonSerializable(typeof(GameItemWeightsEntity))]
[JsonSerializable(typeof(GameItemWeightsEntity.Param), TypeInfoPropertyName = "GameItemWeightsEntityParam")]
[JsonSerializable(typeof(GameItemsEntity))]
[JsonSerializable(typeof(GameItemsEntity.Param), TypeInfoPropertyName = "GameItemsEntityParam")]
[JsonSerializable(typeof(HighlightRankComponentsConfig))]
[JsonSerializable(
    typeof(IReadOnlyList<AreaBaseValuesEntity.Param>),
    TypeInfoPropertyName = "AreaBaseValuesEntityParams"
)]
[JsonSerializable(
    typeof(IReadOnlyList<AreaExpansionsEntity.Param>),
    TypeInfoPropertyName = "AreaExpansionsEntityParams"
)]
[JsonSerializable(typeof(IReadOnlyList<AreasEntity.Param>), TypeInfoPropertyName = "AreasEntityParams")]
[JsonSerializable(
    typeof(IReadOnlyList<ComponentLevelsEntity.Param>),
    TypeInfoPropertyName = "ComponentLevelsEntityParams"
)]
[JsonSerializable(typeof(IReadOnlyList<ComponentsEntity.Param>), TypeInfoPropertyName = "ComponentsEntityParams")]
[JsonSerializable(
    typeof(IReadOnlyList<CustomerSpawnRatesEntity.Param>),
    TypeInfoPropertyName = "CustomerSpawnRatesEntityParams"
)]
[JsonSerializable(
    typeof(IReadOnlyList<CustomerValuesEntity.Param>),
    TypeInfoPropertyName = "CustomerValuesEntityParams"
)]
[JsonSerializable(
    typeof(IReadOnlyList<GameItemTypeDefinitionsEntity.Param>),
    TypeInfoPropertyName = "GameItemTypeDefinitionsEntityParams"
)]
[JsonSerializable(
    typeof(IReadOnlyList<GameItemWeightsEntity.Param>),
    TypeInfoPropertyName = "GameItemWeightsEntityParams"
)]
[JsonSerializable(typeof(IReadOnlyList<GameItemsEntity.Param>), TypeInfoPropertyName = "GameItemsEntityParams")]
[JsonSerializable(typeof(IReadOnlyList<InstantCashEntity.Param>), TypeInfoPropertyName = "InstantCashEntityParams")]
[JsonSerializable(typeof(IReadOnlyList<ManagerAreasEntity.Param>), TypeInfoPropertyName = "ManagerAreasEntityParams")]
[JsonSerializable(
    typeof(IReadOnlyList<ManagerGachaLootTableEntity.Param>),
    TypeInfoPropertyName = "ManagerGachaLootTableEntityParams"
)]
[JsonSerializable(
    typeof(IReadOnlyList<ManagerLevelUpCostsEntity.Param>),
    TypeInfoPropertyName = "ManagerLevelUpCostsEntityParams"
)]
[JsonSerializable(typeof(IReadOnlyList<ManagerLevelsEntity.Param>), TypeInfoPropertyName = "ManagerLevelsEntityParams")]
[JsonSerializable(
    typeof(IReadOnlyList<ManagerPromotionRequirementsEntity.Param>),
    TypeInfoPropertyName = "ManagerPromotionRequirementsEntityParams"
)]
[JsonSerializable(typeof(IReadOnlyList<ManagerRanksEntity.Param>), TypeInfoPropertyName = "ManagerRanksEntityParams")]
[JsonSerializable(
    typeof(IReadOnlyList<ManagerRaritiesEntity.Param>),
    TypeInfoPropertyName = "ManagerRaritiesEntityParams"
)]
[JsonSerializable(typeof(IReadOnlyList<ManagerSlotsEntity.Param>), TypeInfoPropertyName = "ManagerSlotsEntityParams")]
[JsonSerializable(typeof(IReadOnlyList<ManagersEntity.Param>), TypeInfoPropertyName = "ManagersEntityParams")]
[JsonSerializable(
    typeof(IReadOnlyList<QuestMilestoneEntity.Param>),
    TypeInfoPropertyName = "QuestMilestoneEntityParams"
)]
[JsonSerializable(
    typeof(IReadOnlyList<QuestRequirementsEntity.Param>),
    TypeInfoPropertyName = "QuestRequirementsEntityParams"
)]
[JsonSerializable(typeof(IReadOnlyList<QuestRewardsEntity.Param>), TypeInfoPropertyName = "QuestRewardsEntityParams")]
[JsonSerializable(typeof(IReadOnlyList<QuestsEntity.Param>), TypeInfoPropertyName = "QuestsEntityParams")]
[JsonSerializable(typeof(IReadOnlyList<RegionsEntity.Param>), TypeInfoPropertyName = "RegionsEntityParams")]
[JsonSerializable(
    typeof(IReadOnlyList<ReputationLevelsEntity.Param>),
    TypeInfoPropertyName = "ReputationLevelsEntityParams"
)]
[JsonSerializable(
    typeof(IReadOnlyList<StageInitialCashEntity.Param>),
    TypeInfoPropertyName = "StageInitialCashEntityParams"
)]
[JsonSerializable(
    typeof(IReadOnlyList<StageMultipliersEntity.Param>),
    TypeInfoPropertyName = "StageMultipliersEntityParams"
)]
[JsonSerializable(typeof(IdleCashTimeConfig))]
[JsonSerializable(typeof(IdleLightBulbsConfig))]
[JsonSerializable(typeof(InstantCashEntity))]
[JsonSerializable(typeof(InstantCashEntity.Param), TypeInfoPropertyName = "InstantCashEntityParam")]
[JsonSerializable(
    typeof(List<ChapterMilestoneRewardsEntity.Param>),
    TypeInfoPropertyName = "ChapterMilestoneRewardsEntityParams"
)]
[JsonSerializable(typeof(List<ChapterRewardsEntity.Param>), TypeInfoPropertyName = "ChapterRewardsEntityParams")]
[JsonSerializable(
    typeof(List<ChapterStepRewardsEntity.Param>),
    TypeInfoPropertyName = "ChapterStepRewardsEntityParams"
)]
[JsonSerializable(typeof(List<ChapterStepsEntity.Param>), TypeInfoPropertyName = "ChapterStepsEntityParams")]
[JsonSerializable(typeof(List<ChaptersEntity.Param>), TypeInfoPropertyName = "ChaptersEntityParams")]
[JsonSerializable(typeof(List<MiniGameSlotsEntity.Param>), TypeInfoPropertyName = "MiniGameSlotsEntityParams")]
[JsonSerializable(typeof(LocalPushNotificationConfig))]
[JsonSerializable(typeof(ManagerAreasEntity.Param), TypeInfoPropertyName = "ManagerAreasEntityParam")]
[JsonSerializable(typeof(ManagerConfig))]
[JsonSerializable(typeof(ManagerGachaConfig))]
[JsonSerializable(typeof(ManagerGachaLootTableEntity))]
[JsonSerializable(typeof(ManagerGachaLootTableEntity.Param), TypeInfoPropertyName = "ManagerGachaLootTableEntityParam")]
[JsonSerializable(typeof(ManagerGachaUnlockingFactorsEntity))]
[JsonSerializable(typeof(ManagerLevelUpCostsEntity.Param), TypeInfoPropertyName = "ManagerLevelUpCostsEntityParam")]
[JsonSerializable(typeof(ManagerLevelsEntity.Param), TypeInfoPropertyName = "ManagerLevelsEntityParam")]
[JsonSerializable(
    typeof(ManagerPromotionRequirementsEntity.Param),
    TypeInfoPropertyName = "ManagerPromotionRequirementsEntityParam"
)]
[JsonSerializable(typeof(ManagerRanksEntity.Param), TypeInfoPropertyName = "ManagerRanksEntityParam")]
[JsonSerializable(typeof(ManagerRaritiesEntity.Param), TypeInfoPropertyName = "ManagerRaritiesEntityParam")]
[JsonSerializable(typeof(ManagerSlotsEntity))]
[JsonSerializable(typeof(ManagerSlotsEntity.Param), TypeInfoPropertyName = "ManagerSlotsEntityParam")]
[JsonSerializable(typeof(ManagerStarConfig))]
[JsonSerializable(typeof(ManagerTable))]
[JsonSerializable(typeof(ManagersEntity.Param), TypeInfoPropertyName = "ManagersEntityParam")]
[JsonSerializable(typeof(MapBankConfig))]
[JsonSerializable(typeof(MaxMediationAdUnitConfig))]
[JsonSerializable(typeof(MaxMediationConfig))]
[JsonSerializable(typeof(MiniGameSlotsEntity.Param), TypeInfoPropertyName = "MiniGameSlotsEntityParam")]
[JsonSerializable(typeof(OverlayTransitionConfig))]
[JsonSerializable(typeof(QuestConfig))]
[JsonSerializable(typeof(QuestMilestoneEntity.Param), TypeInfoPropertyName = "QuestMilestoneEntityParam")]
[JsonSerializable(typeof(QuestRequirementsEntity.Param), TypeInfoPropertyName = "QuestRequirementsEntityParam")]
[JsonSerializable(typeof(QuestRewardsEntity.Param), TypeInfoPropertyName = "QuestRewardsEntityParam")]
[JsonSerializable(typeof(QuestSystemConfig))]
[JsonSerializable(typeof(QuestTable))]
[JsonSerializable(typeof(QuestsEntity.Param), TypeInfoPropertyName = "QuestsEntityParam")]
[JsonSerializable(typeof(RateUsConfig))]
[JsonSerializable(typeof(RegionsEntity.Param), TypeInfoPropertyName = "RegionsEntityParam")]
[JsonSerializable(typeof(RemoteShopFallbackConfig))]
[JsonSerializable(typeof(RemoteTextureCompressionConfig))]
[JsonSerializable(typeof(ReputationConfig))]
[JsonSerializable(typeof(ReputationLevelsEntity))]
[JsonSerializable(typeof(ReputationLevelsEntity.Param), TypeInfoPropertyName = "ReputationLevelsEntityParam")]
[JsonSerializable(typeof(ReputationParticlesConfig))]
[JsonSerializable(typeof(ResourcesHudConfig))]
[JsonSerializable(typeof(RewardedVideoConfig))]
[JsonSerializable(typeof(SessionConfig))]
[JsonSerializable(typeof(ShopSectionConfig))]
[JsonSerializable(typeof(ShopSectionConfig.ShopSectionMapping), TypeInfoPropertyName = "ShopSectionConfigMapping")]
[JsonSerializable(typeof(ShopSectionCurrencyConfig))]
[JsonSerializable(
    typeof(ShopSectionCurrencyConfig.ShopSectionMapping),
    TypeInfoPropertyName = "ShopSectionCurrencyConfigMapping"
)]
[JsonSerializable(typeof(StageInitialCashEntity))]
[JsonSerializable(typeof(StageInitialCashEntity.Param), TypeInfoPropertyName = "StageInitialCashEntityParam")]
[JsonSerializable(typeof(StageMultipliersEntity))]
[JsonSerializable(typeof(StageMultipliersEntity.Param), TypeInfoPropertyName = "StageMultipliersEntityParam")]
[JsonSerializable(typeof(StageTable))]
[JsonSerializable(typeof(StatisticsPanelConfig))]
[JsonSerializable(typeof(SwitchBankFeedbackConfig))]
[JsonSerializable(typeof(TabBounceConfig))]
[JsonSerializable(typeof(TutorialArrowConfig))]
[JsonSerializable(typeof(UITransitionConfig))]
[JsonSerializable(typeof(WhatsNewConfig))]
internal sealed partial class ContentRecords : JsonSerializerContext
{
    // Before any of the assembly's code runs, so before it reads anything.
    [ModuleInitializer]
    internal static void Add() =>
        ContentFile.AddShapes(
            Default,
            ContentFile.Enum<ActorType>(),
            ContentFile.Enum<AreaId>(),
            ContentFile.Enum<ArrowSize>(),
            ContentFile.Enum<ArrowSpace>(),
            ContentFile.Enum<BlockFormat>(),
            ContentFile.Enum<CharacterId>(),
            ContentFile.Enum<CharacterVariant>(),
            ContentFile.Enum<ComponentEffectType>(),
            ContentFile.Enum<ComponentKind>(),
            ContentFile.Enum<ComponentType>(),
            ContentFile.Enum<CurrencyType>(),
            ContentFile.Enum<DialogSide>(),
            ContentFile.Enum<Ease>(),
            ContentFile.Enum<FloatersParticleLocation>(),
            ContentFile.Enum<GameItemType>(),
            ContentFile.Enum<Interaction>(),
            ContentFile.Enum<LocalPushNotificationType>(),
            ContentFile.Enum<ManagerAssignmentArea>(),
            ContentFile.Enum<ManagerGachaType>(),
            ContentFile.Enum<ManagerRarity>(),
            ContentFile.Enum<ManagerSpeciality>(),
            ContentFile.Enum<PackagedTextureFormat>(),
            ContentFile.Enum<QuestRequirementType>(),
            ContentFile.Enum<QuestVisualizationType>(),
            ContentFile.Enum<RegionId>(),
            ContentFile.Enum<SceneLayer>(),
            ContentFile.Enum<StageId>(),
            ContentFile.Enum<StatisticsBottleneckSeverity>(),
            ContentFile.Enum<StatisticsBottleneckType>()
        );
}
