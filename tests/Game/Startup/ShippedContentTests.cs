/*
 * Loads the shipped JSON files, one by one, into the record type expected for each, to find
 * content that no longer fits its type. Files with a fixed name are looked up in Records, and
 * families such as texts, banks and quests are matched by the start of their path in ReaderOf. The
 * test gathers the paths from disk, runs each reader, and collects the failures before asserting.
 * It then compares the paths with Records, so that neither a file without a reader nor an entry
 * without a file goes unnoticed.
 */
using CountingHouse.App.Animation.Loops;
using CountingHouse.App.Builds;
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
using CountingHouse.Services.Backend.Settings;
using CountingHouse.Services.LocalPushNotifications;
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.Images.Textures;
using CountingHouse.Services.RewardedVideo.AdUnits;
using CountingHouse.Services.RewardedVideo.Network;
using CountingHouse.Services.Store.StandIn;
using CountingHouse.Services.Telemetry.Attribution;
using CountingHouse.Services.Telemetry.DataPlatform;

namespace CountingHouse.Tests.Game.Startup;

/// <summary>
/// A new file in the content folder needs an entry in Records, a matching prefix in ReaderOf or an
/// exception in IsRecord, otherwise the test reports it. Removing a file means removing its entry
/// as well.
/// </summary>
public sealed class ShippedContentTests
{
    /// <summary>
    /// The folder next to the test binaries, so the test reads the files copied there by the build
    /// and not those in the source tree.
    /// </summary>
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The record that the game reads each file into. A file of one bank reads like those of the others.</summary>
    private static readonly Dictionary<string, Action<string>> Records = new()
    {
        ["config/actor-bubbles.json"] = Read<ActorInteractionSpriteConfig>,
        ["config/ad-mediation.json"] = Read<MaxMediationConfig>,
        ["config/ad-units.json"] = Read<MaxMediationAdUnitConfig>,
        ["config/app-notifications.json"] = Read<AppNotificationsConfig>,
        ["config/app-store.json"] = Read<AppStoreConfig>,
        ["config/arrival-lines.json"] = Read<SwitchBankFeedbackConfig>,
        ["config/attribution.json"] = Read<AppsFlyerConfig>,
        ["config/backends.json"] = Read<ShippedBackendSets>,
        ["config/business-mode-animation.json"] = Read<BusinessModeAnimationConfig>,
        ["config/business-mode-switch.json"] = Read<BusinessModeSwitchConfig>,
        ["config/business-mode.json"] = Read<BusinessModeConfig>,
        ["config/camera.json"] = Read<GameCameraConfig>,
        ["config/cash-piles.json"] = Read<CashStorageVisualizationConfig>,
        ["config/characters.json"] = Read<CharacterConfig>,
        ["config/cheat-savegames.json"] = Read<CheatSavegamesConfig>,
        ["config/currency-particles.json"] = Read<CurrencyParticlesConfig>,
        ["config/current-version.json"] = Read<CurrentVersion.Contents>,
        ["config/data-platform.json"] = Read<DataPlatformConfig>,
        ["config/dialog.json"] = Read<DialogConfig>,
        ["config/game-items.json"] = Read<GameItemConfig>,
        ["config/idle-cash.json"] = Read<IdleCashTimeConfig>,
        ["config/idle-light-bulbs.json"] = Read<IdleLightBulbsConfig>,
        ["config/manager-chests.json"] = Read<ManagerGachaConfig>,
        ["config/manager-stars.json"] = Read<ManagerStarConfig>,
        ["config/managers.json"] = Read<ManagerConfig>,
        ["config/map.json"] = Read<MapBankConfig>,
        ["config/milestone-slider.json"] = Read<ComponentMilestoneSliderConfig>,
        ["config/offer-images.json"] = Read<RemoteTextureCompressionConfig>,
        ["config/overlay-transition.json"] = Read<OverlayTransitionConfig>,
        ["config/package-versions.json"] = Read<IReadOnlyList<PackageInformation>>,
        ["config/push-notifications.json"] = Read<LocalPushNotificationConfig>,
        ["config/quest-kinds.json"] = Read<QuestConfig>,
        ["config/quests.json"] = Read<QuestSystemConfig>,
        ["config/rank-highlights.json"] = Read<HighlightRankComponentsConfig>,
        ["config/rate-us.json"] = Read<RateUsConfig>,
        ["config/remote-shop-fallback.json"] = Read<RemoteShopFallbackConfig>,
        ["config/reputation-particles.json"] = Read<ReputationParticlesConfig>,
        ["config/reputation.json"] = Read<ReputationConfig>,
        ["config/resources-hud.json"] = Read<ResourcesHudConfig>,
        ["config/rewarded-video.json"] = Read<RewardedVideoConfig>,
        ["config/sessions.json"] = Read<SessionConfig>,
        ["config/shop-section-currencies.json"] = Read<ShopSectionCurrencyConfig>,
        ["config/shop-sections.json"] = Read<ShopSectionConfig>,
        ["config/statistics.json"] = Read<StatisticsPanelConfig>,
        ["config/tab-bounce.json"] = Read<TabBounceConfig>,
        ["config/tutorial-arrow.json"] = Read<TutorialArrowConfig>,
        ["config/ui-transition.json"] = Read<UITransitionConfig>,
        ["config/whats-new.json"] = Read<WhatsNewConfig>,
        ["tables/business-mode.json"] = Read<BusinessModeTable>,
        ["tables/chest-loot.json"] = Read<ManagerGachaLootTableEntity>,
        ["tables/chest-unlocking.json"] = Read<ManagerGachaUnlockingFactorsEntity>,
        ["tables/customers.json"] = Read<CustomerTable>,
        ["tables/instant-cash.json"] = Read<InstantCashEntity>,
        ["tables/item-types.json"] = Read<GameItemTypeDefinitionsEntity>,
        ["tables/item-weights.json"] = Read<GameItemWeightsEntity>,
        ["tables/items.json"] = Read<GameItemsEntity>,
        ["tables/managers.json"] = Read<ManagerTable>,
        ["tables/reputation-levels.json"] = Read<ReputationLevelsEntity>,
        ["tables/stage-initial-cash.json"] = Read<StageInitialCashEntity>,
        ["tables/stage-multipliers.json"] = Read<StageMultipliersEntity>,
        ["tables/store-prices.json"] = Read<StorePriceTable>,
    };

    [Fact]
    public void Every_shipped_file_reads_into_the_record_that_the_game_reads_it_into()
    {
        // Paths are made relative and given forward slashes to match the keys on each platform: on
        // Windows, config\quests.json below the folder becomes config/quests.json. The ordinal
        // sort makes the list independent of the file system's order and of the culture.
        var files = Directory
            .EnumerateFiles(Content, "*.json", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Content, file).Replace('\\', '/'))
            .Where(IsRecord)
            .Order(StringComparer.Ordinal)
            .ToList();
        // Failures are collected instead of thrown, so that one run names every file that does not
        // load.
        List<string> failures = [];

        foreach (var file in files)
            try
            {
                // The first call picks the reader and the second runs it. Both stand inside the
                // try, so a file with no known record is listed as a failure like one that cannot
                // be read.
                ReaderOf(file)(file);
            }
            catch (Exception exception)
            {
                // Catches every exception type, since a bad file may fail in parsing or in the
                // record's own checks. The path comes first because the message alone need not
                // name the file.
                failures.Add($"{file}: {exception.GetType().Name}: {exception.Message}");
            }

        // Comes before the comparison of names, so that a file that fails to load is shown with
        // its reason.
        Assert.Empty(failures);
        // Finds entries whose file is gone. Files matched by prefix are filtered out first,
        // because they have no key, and both sides use the same ordinal order, without which equal
        // sets could compare as different.
        Assert.Equal(Records.Keys.Order(StringComparer.Ordinal), files.Where(file => Records.ContainsKey(file)));
        // The comparison above ignores files matched by prefix, so a whole family could vanish
        // without a failure. One bank table and one language file are therefore asked for by name.
        Assert.Contains("tables/bank-3.json", files);
        Assert.Contains("text/zh-Hant.json", files);
    }

    // The offers as a backend would send them, and the savegames of the cheats' menu, are read otherwise.
    private static bool IsRecord(string file) => file != "tables/shop-offers.json" && !file.StartsWith("savegames/");

    /// <summary>
    /// The exact name is tried first, then the prefixes, so an entry in Records wins over a family.
    /// For example, tables/managers.json is found in Records, while a path beginning with
    /// tables/manager-slots- falls through to its prefix. The prefixes do not overlap, so their
    /// order among themselves is free.
    /// </summary>
    private static Action<string> ReaderOf(string file) =>
        file switch
        {
            _ when Records.TryGetValue(file, out var read) => read,
            _ when file.StartsWith("text/") => Read<Dictionary<string, string>>,
            _ when file.StartsWith("tables/bank-") => Read<StageTable>,
            _ when file.StartsWith("tables/manager-slots-") => Read<ManagerSlotsEntity>,
            _ when file.StartsWith("tables/quests-") => Read<QuestTable>,
            _ => throw new InvalidOperationException("No record is known for this file."),
        };

    /// <summary>
    /// Drops the loaded value, because the test only asks whether loading throws. Its signature
    /// fits Action&lt;string&gt; for each T, which lets readers of different record types share one
    /// dictionary.
    /// </summary>
    private static void Read<T>(string file) => ContentFile.Load<T>(file);
}
