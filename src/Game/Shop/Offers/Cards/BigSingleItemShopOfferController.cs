/*
 * Fills the large single-item card from its offer: discount badge, item, ground colour,
 * description and highlight picture. Decorate ties the badge to the disposer it is given, while
 * UpdateContent ties the item and picture to Content, the lifecycle of what is currently shown.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Visuals;
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Game.Shop.Texts;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Offers.Cards;

public interface IBigSingleItemShopOfferControllerFactory
    : IFactory<Widget, IShopPackageModel, IDisposer, IReorderableController>;

public sealed class BigSingleItemShopOfferController(
    Widget parent,
    IShopPackageModel offer,
    IDisposer disposer,
    IViewPool<BigSingleItemShopOfferView> views,
    ShopOfferCardServices services,
    IShopItemControllerFactory itemRows,
    IGameItemConfig items
) : ShopOfferCardController<BigSingleItemShopOfferView>(parent, offer, disposer, views, services)
{
    protected override void Decorate(IDisposer disposer) =>
        Services.DiscountBadges.Create(View.DiscountBadge, Offer.Appearance, disposer);

    protected override void UpdateContent()
    {
        var item = FirstItem;
        var appearance = Appearance;
        itemRows.Create(View.ItemView, item, Content);
        // An offer without items gets gold, the view's own starting colour, so a reused card does
        // not keep the last item's colour.
        View.RotundaColor.Is(item is null ? Palette.Gold : items.GetRotundaColor((GameItemType)item.GameItemType));

        // A pooled card would otherwise keep the words of the offer it showed before.
        View.Description.Is(
            appearance.OfferDescription?.Localized()
                ?? LocalizationService.GetTerm(BigSingleItemShopOfferView.OwnDescription)
        );
        // Clears the old picture at once and shows the new one when it arrives, provided Content
        // has not been reset by then.
        HighlightImage.Load(appearance.HighlightImage, View.HighlightImage, Content);
    }

    public sealed class Factory
        : CustomFactory<Widget, IShopPackageModel, IDisposer, IReorderableController, BigSingleItemShopOfferController>,
            IBigSingleItemShopOfferControllerFactory;
}
