using CountingHouse.Game.Economy.Items.Tables;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.RemoteShop.Purchasing;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Game.Shop.Payment;

/// <summary>Grants what was recorded, not what the offer holds now. What the catalogue says an id is decides its kind.</summary>
public sealed class ShopPurchasePayoutProcessor(
    IGameItemProcessingLocator rewards,
    IGameItemData items,
    IRemoteShopPackageCollectionModel catalogue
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

    /// <summary>An offer that has left the catalogue, as a restored purchase's may have, is shown the usual way.</summary>
    private RewardFeedbackType FeedbackOf(string packageId)
    {
        if (!catalogue.TryGet(packageId, out var offer) || offer.Appearance.Appearance is not JObject appearance)
            return DefaultFeedback;
        var token = appearance.GetValue("FeedbackType", StringComparison.OrdinalIgnoreCase);
        return token?.Type switch
        {
            JTokenType.Integer when Enum.IsDefined((RewardFeedbackType)token.Value<int>()) => (RewardFeedbackType)
                token.Value<int>(),
            JTokenType.String when Enum.TryParse<RewardFeedbackType>(token.Value<string>(), true, out var named) =>
                named,
            _ => DefaultFeedback,
        };
    }
}
