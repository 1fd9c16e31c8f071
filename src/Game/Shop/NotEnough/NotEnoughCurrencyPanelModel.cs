/*
 * Chooses which currency packs to suggest when an offer costs more than the player holds.
 * ShowNotEnoughCurrencyFeedback sorts the matching packs by size and publishes a record for the
 * panel; if there are no such packs, it shows a banner instead.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.NotEnough;

/// <summary>The currency offers that would let the player buy <see cref="PurchasedOffer"/>.</summary>
public readonly record struct NotEnoughCurrencyDto(
    IShopPackageModel PurchasedOffer,
    IShopPackageModel MinimumPackage,
    IShopPackageModel? AlternativePackage
);

public interface INotEnoughCurrencyPanelModel
{
    IObservable<NotEnoughCurrencyDto> OnNotEnoughCurrency { get; }
    void ShowNotEnoughCurrencyFeedback(IShopPackageModel offer);
}

public sealed class NotEnoughCurrencyPanelModel(
    IRemoteShopPackageCollectionModel catalogue,
    ICurrencyCollectionProvider currencies,
    IFeedbackBannerModel banner
) : INotEnoughCurrencyPanelModel
{
    private readonly Subject<NotEnoughCurrencyDto> _onNotEnough = new();

    public IObservable<NotEnoughCurrencyDto> OnNotEnoughCurrency => _onNotEnough;

    public void ShowNotEnoughCurrencyFeedback(IShopPackageModel offer)
    {
        var currency = (CurrencyType)offer.Purchasing.CurrencyType;
        var itemType = currency.ToGameItemType();

        // OrderBy is stable, so packs of one size keep the catalogue's order.
        var ordered = catalogue
            .Packages.Where(pack => IsCurrencyOffer(pack, itemType))
            .OrderBy(pack => pack.Content.PackageItems[0].Amount)
            .ToArray();
        if (ordered.Length == 0)
        {
            banner.ShowBanner(LocalizationService.NotEnoughCurrency(currency));
            return;
        }
        var missing = offer.Purchasing.CurrencyCost - currencies[currency].Amount.Value;
        // With a cost of 500 and a balance of 380, 120 is missing; packs of 50, 100, 200 and 500
        // then give 200 as the minimum and 500 as the alternative. If 900 were missing, no pack
        // would do, so the largest, 500, is offered alone.
        var enough = ordered.Where(pack => pack.Content.PackageItems[0].Amount >= missing).ToArray();
        _onNotEnough.OnNext(new(offer, enough.FirstOrDefault() ?? ordered[^1], enough.Length > 1 ? enough[1] : null));
    }

    /// <summary>
    /// The pack must hold exactly one item, which is what makes reading PackageItems[0] above valid
    /// and keeps mixed bundles out.
    /// </summary>
    private static bool IsCurrencyOffer(IShopPackageModel pack, GameItemType itemType) =>
        pack.Availability.IsPurchasable.Value
        && pack.Content.PackageItems is [var item]
        && (GameItemType)item.GameItemType == itemType;
}
