using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Services.RemoteShop.Purchasing;

namespace CountingHouse.Game.Shop.Payout;

/// <summary>A payout reaches the player only while a bank is loaded.</summary>
public sealed class ShopPayoutAvailability(IGameItemProcessingLocator locator) : IShopPayoutAvailability
{
    public IReadOnlyReactiveProperty<bool> CanPayOut => locator.HasProcessor;
}
