/*
 * Decides which offers need the premium currency confirmation and passes them on as a stream, to
 * which the panel's controller subscribes.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Confirmation;

public interface IPremiumCurrencyPurchaseConfirmationPanelModel : IPurchaseConfirmationPanelModel;

/// <summary>Gold is asked for before it is spent.</summary>
public sealed class PremiumCurrencyPurchaseConfirmationPanelModel : IPremiumCurrencyPurchaseConfirmationPanelModel
{
    private readonly Signal<IShopPackageModel> _onConfirmPurchase = new();

    public int Priority => 1;

    public IObservable<IShopPackageModel> OnConfirmPurchase => _onConfirmPurchase;

    /// <summary>
    /// Both checks are needed: an offer bought in another way is not claimed, whatever its currency
    /// field holds, and neither is one priced in another in-game currency.
    /// </summary>
    public bool ShouldShowConfirmationPanel(IShopPackageModel offer) =>
        offer.Purchasing.PurchaseType == ShopPurchaseType.InGameCurrency
        && offer.Purchasing.CurrencyType == (int)CurrencyType.Premium;

    public void ShowConfirmationPanel(IShopPackageModel offer) => _onConfirmPurchase.OnNext(offer);
}
