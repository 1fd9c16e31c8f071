using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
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
}

public sealed class EconomyTransactionPayloadFactory : IEconomyTransactionPayloadFactory
{
    public EconomyTransactionPayload CreateGameItemReceivedPayload(
        double amount,
        EconomyTransactionSource source,
        GameItemType type
    ) => new([Line(amount, type)], [], source.GetStringRepresentation()!, Map());

    public EconomyTransactionPayload? CreateGameItemsReceivedPayload(
        IEnumerable<IRewardItem> rewards,
        EconomyTransactionSource source
    ) =>
        rewards
            .Select(reward => CreateGameItemReceivedPayload(reward.Amount, source, reward.GameItemType))
            .Aggregate((EconomyTransactionPayload?)null, (sum, payload) => sum is null ? payload : sum + payload);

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

    private static TransactionData Line(double amount, GameItemType type, Dictionary<string, string>? context = null) =>
        new(amount, type.GetStringRepresentation()!, context);

    private static Dictionary<string, string> Map(params IEnumerable<(string Key, object? Value)> entries) =>
        entries.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, AnalyticsText.Culture) ?? "");
}
