using CountingHouse.Game.Economy.Items.Tables;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.RemoteShop.Purchasing;

namespace CountingHouse.Game.Shop.Payment;

/// <summary>Grants what was recorded, not what the offer holds now. What the catalogue says an id is decides its kind.</summary>
public sealed class ShopPurchasePayoutProcessor(
    IGameItemProcessingLocator rewards,
    IGameItemData items,
    IShopOfferAppearanceProvider appearances
) : IShopPurchasePayoutProcessor
{
    public const RewardFeedbackType DefaultFeedback = RewardFeedbackType.SingleScreenAggregated;

    public void Process(IShopTransactionModel transaction)
    {
        if (transaction.Items.Count == 0)
            return;
        var payload = new PurchasePayload(transaction.CurrencyType);
        var lines = transaction
            .Items.Select(item =>
            {
                var known = items.Get(item.Id);
                var line = new RewardItem(known.GameItemType, known.SubType, item.Amount);
                line.SetFeedbackPayload(payload);
                return (IRewardItem)line;
            })
            .ToArray();
        rewards.Process(new RewardDto(FeedbackOf(transaction.PackageId), lines));
    }

    // An offer that has left the catalogue, as a restored purchase's may have, is shown the usual way.
    private RewardFeedbackType FeedbackOf(string packageId) =>
        appearances.TryGetDto(packageId, out var appearance) ? appearance.FeedbackType : DefaultFeedback;
}
