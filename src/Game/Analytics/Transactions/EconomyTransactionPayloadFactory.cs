using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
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
}

public sealed class EconomyTransactionPayloadFactory : IEconomyTransactionPayloadFactory
{
    public EconomyTransactionPayload CreateGameItemReceivedPayload(
        double amount,
        EconomyTransactionSource source,
        GameItemType type
    ) =>
        new(
            [new(amount, type.GetStringRepresentation()!, null)],
            [],
            source.GetStringRepresentation()!,
            new Dictionary<string, string>()
        );

    public EconomyTransactionPayload? CreateGameItemsReceivedPayload(
        IEnumerable<IRewardItem> rewards,
        EconomyTransactionSource source
    ) =>
        rewards
            .Select(reward => CreateGameItemReceivedPayload(reward.Amount, source, reward.GameItemType))
            .Aggregate((EconomyTransactionPayload?)null, (sum, payload) => sum is null ? payload : sum + payload);
}
