using System.Diagnostics.CodeAnalysis;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Services.RemoteShop.Purchasing;

/// <summary>The game's currencies as the shop pays with them.</summary>
public interface IInGameCurrencyStore
{
    bool TryGet(int currencyType, [NotNullWhen(true)] out IInGameCurrencyModel? currency);

    /// <summary>True only when the offer's cost was taken; otherwise nothing is taken.</summary>
    bool TryPurchase(IShopPackageModel offer);
}
