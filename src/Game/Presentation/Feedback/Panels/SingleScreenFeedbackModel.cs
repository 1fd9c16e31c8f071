using CountingHouse.Game.Economy.Items.Tables;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Validation;

namespace CountingHouse.Game.Presentation.Feedback.Panels;

/// <summary>All lines of a reward on one screen, as tiles like the shop's.</summary>
public sealed class SingleScreenFeedbackModel(IPanelManagementService panels, IGameItemData items)
    : PanelFeedbackModel<PurchaseFeedbackPanelView, IShopPackageItem[]>(panels),
        ISingleScreenFeedbackModel
{
    public void Reward(RewardFeedbackItem item, Action onComplete) => RewardAll([item], onComplete);

    public void RewardAll(IReadOnlyList<RewardFeedbackItem> items, Action onComplete) =>
        Show([.. items.Select(item => Tile(item.RewardItem))], onComplete);

    private IShopPackageItem Tile(IRewardItem line) =>
        new ShopPackageItemDto(
            items.GetId(line.GameItemType, line.SubType),
            line.Amount,
            (int)line.GameItemType,
            line.SubType
        );
}
