using CountingHouse.Game.Economy.Items.Tables;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.RemoteShop.Purchasing;

namespace CountingHouse.Game.Shop.Payout;

/// <summary>
/// Grants what a purchase recorded, not what its offer holds now. The item table, not the record, says what an id is.
/// </summary>
public sealed class ShopPurchasePayoutProcessor(IGameItemProcessingLocator locator, IGameItemData items)
    : IShopPurchasePayoutProcessor
{
    // Until offers carry their own way of being shown, which an offer gone from the catalogue would not either.
    private const RewardFeedbackType DefaultFeedback = RewardFeedbackType.SingleScreenAggregated;

    public void Process(IShopTransactionModel transaction)
    {
        if (transaction.Items.Count == 0)
            return;

        var payload = new PurchasePayload(transaction.CurrencyType);
        var lines = transaction
            .Items.Select(item =>
            {
                var known = items.Get(item.Id);
                IRewardItem line = new RewardItem(known.GameItemType, known.SubType, item.Amount);
                line.SetFeedbackPayload(payload);
                return line;
            })
            .ToArray();
        locator.Process(new RewardDto(DefaultFeedback, lines));
    }
}
