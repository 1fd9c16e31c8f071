/*
 * Turns reward items into card data for the reveal panel, and finds the shop offer that sells the
 * same kind of chest again. Rewards reach the panel through the base class's Show. The panel's
 * controller then asks for an offer with TryGetAvailablePackages, and calls Revealed when the
 * cards appear, which is passed on to the observers of OnRevealed.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;

public sealed class ManagerCardFeedbackModel(
    IRemoteShopPackageCollectionModel catalogue,
    IPanelManagementService panels,
    IDisposer disposer
) : PanelFeedbackModel<ManagerCardFeedbackPanelView, ManagerCardFeedbackDto[]>(panels), IManagerCardFeedbackModel
{
    private readonly Subject<Unit> _revealed = new Subject<Unit>().AddTo(disposer);

    public IObservable<Unit> OnRevealed => _revealed;

    public void Revealed() => _revealed.OnNext(Unit.Default);

    public void Reward(RewardFeedbackItem item, Action onComplete) => RewardAll([item], onComplete);

    /// <summary>
    /// The list needs at least one item, as the panel's controller reads the first card without a
    /// check.
    /// </summary>
    public void RewardAll(IReadOnlyList<RewardFeedbackItem> items, Action onComplete) =>
        Show([.. items.Select(item => ManagerCardFeedbackDto.From(item.RewardItem))], onComplete);

    /// <summary>The first in catalogue order.</summary>
    public bool TryGetAvailablePackages(
        CurrencyType currency,
        ManagerGachaType gachaType,
        [NotNullWhen(true)] out IShopPackageModel? package
    )
    {
        package = catalogue.Packages.FirstOrDefault(offer => IsChestFor(offer, currency, gachaType));
        return package is not null;
    }

    /// <summary>
    /// The list pattern matches exactly one item, so a bundle of a chest and something else is no
    /// match. Whether the offer can be bought is read at the moment of the call and not followed
    /// afterwards.
    /// </summary>
    private static bool IsChestFor(IShopPackageModel offer, CurrencyType currency, ManagerGachaType gachaType) =>
        offer.Availability.IsPurchasable.Value
        && offer.Purchasing.PurchaseType == ShopPurchaseType.InGameCurrency
        && offer.Purchasing.CurrencyType == (int)currency
        && offer.Content.PackageItems is [var item]
        && item.GameItemType.ToGameItemType() == GameItemType.ManagerChest
        && item.Subtype == (int)gachaType;
}
