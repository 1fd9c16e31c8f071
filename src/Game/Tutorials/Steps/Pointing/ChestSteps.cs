using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers.Chests;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;
using CountingHouse.Game.Shop.Offers.Cards;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Tutorials.Steps.Pointing;

/// <summary>Points at the buy button of a chest paid in game currency until its confirmation is asked for.</summary>
public sealed class PurchaseGachaTutorialStep(
    ManagerGachaType gachaType,
    IRemoteShopPackageCollectionModel offers,
    IManagerGachaPurchaseConfirmationPanelModel confirmation
) : ArrowStep(ArrowLocation.ShopOfferPurchaseButton, ArrowSize.BigSquare)
{
    private IShopPackageModel? _offer;

    /// <summary>Whether an offer was there to point at.</summary>
    public bool HasOffer => _offer is not null;

    protected override ITutorialArrowRegistration Find(ITutorialArrowResolver anchors, ArrowLocation at)
    {
        _offer =
            offers.Packages.FirstOrDefault(Matches)
            ?? throw new KeyNotFoundException($"No offer found for gacha type {gachaType}");
        var id = _offer.PackageId;
        return anchors
                .GetAnchors(at)
                .FirstOrDefault(each => each.Context is SingleItemShopOfferView view && view.PackageId == id)
            ?? throw new KeyNotFoundException($"No context found for package id {id}");
    }

    protected override IObservable<Unit> Goal() =>
        confirmation.OnConfirmPurchase.Where(offer => ReferenceEquals(offer, _offer)).AsUnit();

    private bool Matches(IShopPackageModel offer) =>
        offer.Availability.IsPurchasable.Value
        && offer.Purchasing.PurchaseType == ShopPurchaseType.InGameCurrency
        && offer.Content.PackageItems is [var item]
        && item.GameItemType.ToGameItemType() == GameItemType.ManagerChest
        && item.Subtype.ToGachaType() == gachaType;
}

/// <summary>Points at the confirmation's buy button; done when the confirmation closes, bought or not.</summary>
public sealed class ConfirmGachaTutorialStep(IPanelManagementService panels)
    : ArrowStep(ArrowLocation.GachaConfirmationButton, ArrowSize.BigArrowWideMask)
{
    /// <summary>A bought chest's reveal opens before the confirmation gives way to it.</summary>
    public bool ChestBought { get; private set; }

    protected override IObservable<Unit> Goal() =>
        panels
            .OnPanelClosed.ForPanel<ManagerGachaPurchaseConfirmationPanelView>()
            .Do(_ => ChestBought = panels.IsPanelOpen(typeof(ManagerCardFeedbackPanelView)));
}
