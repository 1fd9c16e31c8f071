/*
 * Builds the payloads that describe economy transactions: what the player received, what was
 * spent, a source text and a context. Each creator fills the two lists to suit its action, using
 * Line for game items and Map for text dictionaries, so that values are formatted in one way.
 * Manager details come from the manager context factory through Describe. Nothing is published
 * here; the caller has to pass the result on.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Promotion;
using CountingHouse.Game.World;
using CountingHouse.Services.Telemetry;
using CountingHouse.Services.Telemetry.Economy;

namespace CountingHouse.Game.Analytics.Transactions;

public interface IEconomyTransactionPayloadFactory
{
    EconomyTransactionPayload CreateGameItemReceivedPayload(
        double amount,
        EconomyTransactionSource source,
        GameItemType type
    );

    /// <summary>Null without rewards: there is then nothing to publish.</summary>
    EconomyTransactionPayload? CreateGameItemsReceivedPayload(
        IEnumerable<IRewardItem> rewards,
        EconomyTransactionSource source
    );

    EconomyTransactionPayload CreatePremiumComponentUpgradedPayload(
        double amount,
        int componentId,
        int level,
        AreaId area,
        RegionId region,
        StageId stage,
        string componentName
    );

    EconomyTransactionPayload CreateLightBulbsClaimedPayload(
        double amount,
        double claimedTime,
        int currentChapter,
        double lightBulbsPerMinute,
        double maxOfflineTime
    );

    EconomyTransactionPayload CreateManagerLevelUpPayload(double lightBulbsSpent, int levelUps, IManagerModel manager);

    EconomyTransactionPayload CreateManagerRankUpPayload(
        IManagerModel manager,
        IEnumerable<IManagerSlotModel> managersUsed
    );

    EconomyTransactionPayload CreateBriefcaseOpenEventPayload(IManagerModel manager, ManagerGachaType briefcaseType);
}

public sealed class EconomyTransactionPayloadFactory(IManagerAnalyticContextFactory managerContexts)
    : IEconomyTransactionPayloadFactory
{
    /// <summary>
    /// A pure gain: the amount is the only received line, and the spent list stays empty.
    /// </summary>
    public EconomyTransactionPayload CreateGameItemReceivedPayload(
        double amount,
        EconomyTransactionSource source,
        GameItemType type
    ) => new([Line(amount, type)], [], source.GetStringRepresentation()!, Map());

    /// <summary>
    /// Builds one payload per reward and adds them up in order with the payload's + operator. The
    /// null seed lets the first payload stand as it is, so three rewards give (first + second) +
    /// third.
    /// </summary>
    public EconomyTransactionPayload? CreateGameItemsReceivedPayload(
        IEnumerable<IRewardItem> rewards,
        EconomyTransactionSource source
    ) =>
        rewards
            .Select(reward => CreateGameItemReceivedPayload(reward.Amount, source, reward.GameItemType))
            .Aggregate((EconomyTransactionPayload?)null, (sum, payload) => sum is null ? payload : sum + payload);

    /// <summary>
    /// The amount is the premium currency spent, while the received side is always one upgrade,
    /// whatever the level. An upgrade is no game item type, so its line is built directly instead
    /// of through Line. Area, region and stage are cast to int to report numbers rather than names.
    /// </summary>
    public EconomyTransactionPayload CreatePremiumComponentUpgradedPayload(
        double amount,
        int componentId,
        int level,
        AreaId area,
        RegionId region,
        StageId stage,
        string componentName
    ) =>
        new(
            [
                new(
                    1,
                    "ComponentUpgrade",
                    Map(("ComponentId", componentId), ("Level", level), ("ComponentName", componentName))
                ),
            ],
            [Line(amount, GameItemType.PremiumCurrency)],
            EconomyTransactionSource.UpgradeComponent.GetStringRepresentation()!,
            Map(("AreaId", (int)area), ("RegionId", (int)region), ("StageId", (int)stage))
        );

    /// <summary>
    /// Times and rate are passed on without conversion, so the caller decides their units.
    /// </summary>
    public EconomyTransactionPayload CreateLightBulbsClaimedPayload(
        double amount,
        double claimedTime,
        int currentChapter,
        double lightBulbsPerMinute,
        double maxOfflineTime
    ) =>
        new(
            [Line(amount, GameItemType.LightBulbs)],
            [],
            EconomyTransactionSource.IdleLightBulbsPanel.GetStringRepresentation()!,
            Map(
                (EconomyTransactionContext.ClaimedTime, claimedTime),
                (EconomyTransactionContext.ChapterId, currentChapter),
                (EconomyTransactionContext.ChapterLightBulbEarningsFactor, lightBulbsPerMinute),
                (EconomyTransactionContext.MaxOfflineLimit, maxOfflineTime)
            )
        );

    /// <summary>
    /// Several levels bought at once make one transaction: 3 levels for 500 light bulbs give 3
    /// received and 500 spent.
    /// </summary>
    public EconomyTransactionPayload CreateManagerLevelUpPayload(
        double lightBulbsSpent,
        int levelUps,
        IManagerModel manager
    ) =>
        new(
            [new(levelUps, "ManagerLevelUp", Describe(manager))],
            [Line(lightBulbsSpent, GameItemType.LightBulbs)],
            "ManagerLevelUp",
            Map()
        );

    /// <summary>
    /// Each used slot becomes its own spent line with its own amount and manager id, while the
    /// manager that ranks up is the single thing received.
    /// </summary>
    public EconomyTransactionPayload CreateManagerRankUpPayload(
        IManagerModel manager,
        IEnumerable<IManagerSlotModel> managersUsed
    ) =>
        new(
            [new(1, "ManagerRankUp", Describe(manager))],
            [
                .. managersUsed.Select(slot =>
                    Line(slot.Amount, GameItemType.ManagerCard, Map(("ManagerId", slot.Id.Value)))
                ),
            ],
            "ManagerRankUp",
            Map()
        );

    public EconomyTransactionPayload CreateBriefcaseOpenEventPayload(
        IManagerModel manager,
        ManagerGachaType briefcaseType
    )
    {
        // The dictionary from the context factory is extended in place, not copied, so it must
        // belong to this payload alone.
        var card = Describe(manager);
        // Level 0 counts as new, so the answer depends on the manager's level at the time of the
        // call. It is reported as "True" or "False".
        card["IsNewManager"] = (manager.Upgrade.Level.Value == 0).ToString();
        return new(
            [Line(1, GameItemType.ManagerCard, card)],
            [Line(1, GameItemType.ManagerChest, Map(("BriefcaseType", briefcaseType.GetStringRepresentation())))],
            "OpenBriefcase",
            null
        );
    }

    private Dictionary<string, string> Describe(IManagerModel manager) =>
        managerContexts.CreateManagerContextPayload(manager).Context;

    /// <summary>
    /// The null-forgiving operator checks nothing at run time, so each type passed here needs a
    /// string representation.
    /// </summary>
    private static TransactionData Line(double amount, GameItemType type, Dictionary<string, string>? context = null) =>
        new(amount, type.GetStringRepresentation()!, context);

    /// <summary>
    /// Formats with the analytics culture, so the text does not vary with the device's language.
    /// Null values become empty text, no entries give an empty dictionary, and a repeated key
    /// throws.
    /// </summary>
    private static Dictionary<string, string> Map(params IEnumerable<(string Key, object? Value)> entries) =>
        entries.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, AnalyticsText.Culture) ?? "");
}
