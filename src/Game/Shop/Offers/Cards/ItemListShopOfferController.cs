/*
 * Builds the cards of offers that list all their items, in a layout with a plate behind each item
 * and in one without. Both controllers leave the spawning of the view, the name, the button and
 * the subscriptions to the base class and supply two hooks. Decorate runs once per card and adds
 * the discount badge; UpdateContent runs at once and again on every offer update, and hands the
 * items to ItemRows.Fill.
 */
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Offers.Cards;

/// <summary>
/// Has the same signature as the combined factory below; the distinct type is what lets a consumer
/// ask for this kind of card by its constructor parameter.
/// </summary>
public interface ISeparateItemShopOfferControllerFactory
    : IFactory<Widget, IShopPackageModel, IDisposer, IReorderableController>;

public interface ICombinedItemShopOfferControllerFactory
    : IFactory<Widget, IShopPackageModel, IDisposer, IReorderableController>;

/// <summary>A row for each item of the offer, taken from the rows' pool and given back at each rebuild.</summary>
public static class ItemRows
{
    /// <summary>
    /// Rows are spawned in the order of PackageItems, and an offer without items leaves the
    /// container without rows. The content lifecycle must be the one reset before each call, or the
    /// old rows would stay beside the new ones.
    /// </summary>
    public static void Fill(
        Widget container,
        IShopPackageModel offer,
        bool showBackground,
        IViewPool<ShopItemView> rows,
        IShopItemControllerFactory controllers,
        ICustomLifecycle content
    )
    {
        foreach (var item in offer.Content.PackageItems)
        {
            var row = rows.Spawn(content, container);
            // Set for each spawned row, since a row from the pool may last have served a card of
            // the other layout.
            row.ShowBackground.Is(showBackground);
            controllers.Create(row, item, content);
        }
    }
}

public sealed class SeparateItemShopOfferController(
    Widget parent,
    IShopPackageModel offer,
    IDisposer disposer,
    IViewPool<SeparateItemShopOfferView> views,
    ShopOfferCardServices services,
    IViewPool<ShopItemView> rows,
    IShopItemControllerFactory itemRows
) : ShopOfferCardController<SeparateItemShopOfferView>(parent, offer, disposer, views, services)
{
    protected override void Decorate(IDisposer disposer) =>
        Services.DiscountBadges.Create(View.DiscountBadge, Offer.Appearance, disposer);

    /// <summary>
    /// The base constructor already triggers the first call. That works because captured primary
    /// constructor parameters are stored before the base constructor runs; a field set in a
    /// constructor body would still be null here.
    /// </summary>
    protected override void UpdateContent() =>
        ItemRows.Fill(View.ShopItemContainer, Offer, showBackground: true, rows, itemRows, Content);

    public sealed class Factory
        : CustomFactory<Widget, IShopPackageModel, IDisposer, IReorderableController, SeparateItemShopOfferController>,
            ISeparateItemShopOfferControllerFactory;
}

public sealed class CombinedItemShopOfferController(
    Widget parent,
    IShopPackageModel offer,
    IDisposer disposer,
    IViewPool<CombinedItemShopOfferView> views,
    ShopOfferCardServices services,
    IViewPool<ShopItemView> rows,
    IShopItemControllerFactory itemRows
) : ShopOfferCardController<CombinedItemShopOfferView>(parent, offer, disposer, views, services)
{
    protected override void Decorate(IDisposer disposer) =>
        Services.DiscountBadges.Create(View.DiscountBadge, Offer.Appearance, disposer);

    protected override void UpdateContent()
    {
        ItemRows.Fill(View.ShopItemContainer, Offer, showBackground: false, rows, itemRows, Content);
        // Bound to Content like the rows, so an update that changes the image ends the earlier
        // load's hold on the view.
        HighlightImage.Load(Appearance.HighlightImage, View.HighlightImage, Content);
    }

    public sealed class Factory
        : CustomFactory<Widget, IShopPackageModel, IDisposer, IReorderableController, CombinedItemShopOfferController>,
            ICombinedItemShopOfferControllerFactory;
}
