/*
 * Hands a reward to the item processing with a currency particle effect, then publishes the same
 * amount and type as an economy transaction, labelled with the caller's source.
 */
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.Quests;

public sealed class QuestRewardPayer(
    IGameItemProcessingLocator items,
    IEconomyTransactionPayloadFactory payloads,
    IEconomyTransactionEventBus transactions
)
{
    public void Pay(IRewardItem reward, EconomyTransactionSource source)
    {
        items.Process(new RewardDto(RewardFeedbackType.CurrencyParticles, reward));
        transactions.Publish(payloads.CreateGameItemReceivedPayload(reward.Amount, source, reward.GameItemType));
    }
}
