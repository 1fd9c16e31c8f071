namespace CountingHouse.Services.RemoteShop.Purchasing;

/// <summary>Whether a payout would reach the player now. Between two banks nothing would.</summary>
public interface IShopPayoutAvailability
{
    IReadOnlyReactiveProperty<bool> CanPayOut { get; }
}
