using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Utilities;

namespace CountingHouse.Services.RemoteShop.Purchasing;

/// <summary>Hands each offer to the strategy of its payment type; a type without one goes to the fallback.</summary>
public sealed class ShopPurchaseMediator(IRemoteShopLogger logger, IReadOnlyList<IShopPurchaseStrategy> strategies)
    : IShopPurchaseMediator
{
    // Two strategies for one type are a wiring fault: ToDictionary throws.
    private readonly IReadOnlyDictionary<ShopPurchaseType, IShopPurchaseStrategy> _strategies = strategies.ToDictionary(
        strategy => strategy.PurchaseType
    );

    public IPromise Purchase(IShopPackageModel offer)
    {
        logger.Info($"Purchasing Package: {offer.IdsToString()}");
        var strategy =
            _strategies.GetValueOrDefault(offer.Purchasing.PurchaseType)
            ?? _strategies.GetValueOrDefault(ShopPurchaseType.Invalid)
            ?? new FallbackPurchaseStrategy();
        return strategy.Process(offer).Then(() => { }, logger.Error);
    }
}
