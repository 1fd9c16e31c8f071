/*
 * Drives the tile that sells one item: the item's picture and amount, plus a small line under it.
 * That line says the offer is free when it is paid by watching an ad, shows the player's keys when
 * a briefcase is sold for keys, and is empty otherwise. UpdateContent sets it anew at each
 * rebuild, and KeyPaid decides for both the text and the icon whether keys are involved.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Visuals;
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Offers.Cards;

public interface ISingleItemShopOfferControllerFactory
    : IFactory<Widget, IShopPackageModel, IDisposer, IReorderableController>;

public sealed class SingleItemShopOfferController(
    Widget parent,
    IShopPackageModel offer,
    IDisposer disposer,
    IViewPool<SingleItemShopOfferView> views,
    ShopOfferCardServices services,
    IShopItemControllerFactory itemRows,
    ICurrencyCollectionProvider currencies,
    IGameItemConfig items
) : ShopOfferCardController<SingleItemShopOfferView>(parent, offer, disposer, views, services)
{
    protected override void Decorate(IDisposer disposer) =>
        Services.Badges.Create(View.BadgeView, Offer.Appearance, disposer);

    protected override void UpdateContent()
    {
        // Null for an offer without items; the row controller then empties the row, and the colour
        // falls back to navy.
        var item = FirstItem;
        itemRows.Create(View.ItemView, item, Content);
        // Ends with Content, so after a rebuild the balance of the former currency no longer
        // writes to the label.
        View.Description.From(SpecialDescription(item).Until(Content));
        // A null icon also hides the caption about held keys in the view, so icon and count have
        // to come from the same KeyPaid.
        View.DescriptionIcon.Is(KeyPaid() is { } key ? items.GetItemIcon(key.ToGameItemType(), 0, 1) : null);
        View.DescriptionColor.Is(
            item is null ? Palette.Navy : items.GetItemDescriptionColor((GameItemType)item.GameItemType, item.Subtype)
        );
    }

    private IObservable<string> SpecialDescription(IShopPackageItem? item)
    {
        var purchasing = Offer.Purchasing;
        if (purchasing.PurchaseType == ShopPurchaseType.AdWatch)
            return Observable.Return(LocalizationService.Free().ToUpperInvariant());
        // A briefcase sold for any currency other than the two keys gets this far too; KeyPaid is
        // then null and the line stays empty.
        if (
            item is { GameItemType: (int)GameItemType.ManagerChest }
            && purchasing.PurchaseType == ShopPurchaseType.InGameCurrency
        )
        {
            // A briefcase sold for keys tells how many of them the player holds.
            return KeyPaid() is { } key
                ? currencies[key].Amount.Select(amount => Numbers.Minified(amount))
                : Observable.Return("");
        }
        return Observable.Return("");
    }

    /// <summary>
    /// Gives the key currency only if the first item is a briefcase, the price is in game currency
    /// and that currency is one of the two keys. A briefcase sold for premium currency gives null,
    /// and so does a key price on an item that is no briefcase.
    /// </summary>
    private CurrencyType? KeyPaid() =>
        FirstItem is { GameItemType: (int)GameItemType.ManagerChest }
        && Offer.Purchasing is { PurchaseType: ShopPurchaseType.InGameCurrency } purchasing
        && (CurrencyType)purchasing.CurrencyType
            is (CurrencyType.RegularManagerChestKey or CurrencyType.PremiumManagerChestKey)
                and var key
            ? key
            : null;

    public sealed class Factory
        : CustomFactory<Widget, IShopPackageModel, IDisposer, IReorderableController, SingleItemShopOfferController>,
            ISingleItemShopOfferControllerFactory;
}
