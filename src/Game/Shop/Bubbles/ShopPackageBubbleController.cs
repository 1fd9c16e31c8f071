/*
 * Runs one offer's bubble on a pooled view for as long as the offer is purchasable. The
 * constructor follows IsPurchasable, and each value makes Setup drop the earlier bubble and, on
 * true, spawn a view, attach its timer and click, and start loading the picture. The view, its
 * subscriptions and the loaded picture belong to one lifecycle, so a single reset releases them
 * together.
 */
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.Shop.Offers.Decorations;
using CountingHouse.Game.Shop.Popup;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Bubbles;

/// <summary>
/// The widget is the parent that views are spawned under, and the disposer bounds the life of the
/// whole controller.
/// </summary>
public interface IShopPackageBubbleControllerFactory
    : IFactory<IShopPackageModel, Widget, IDisposer, ShopPackageBubbleController>;

/// <summary>An offer's bubble while it can be bought; it shows once its picture has loaded.</summary>
public sealed class ShopPackageBubbleController
{
    private readonly IShopPackageModel _offer;
    private readonly IViewPool<ShopPackageBubbleView> _views;
    private readonly IShopTimerControllerFactory _timers;
    private readonly IShopPackagePopupPanelModel _popup;
    private readonly IShopOfferAppearanceProvider _appearances;
    private readonly Widget _parent;
    /// <summary>
    /// Hangs on the creator's disposer but can be reset alone, each time the offer's purchasability
    /// is reported.
    /// </summary>
    private readonly ICustomLifecycle _lifecycle;

    public ShopPackageBubbleController(
        IShopPackageModel offer,
        Widget parent,
        IDisposer disposer,
        IViewPool<ShopPackageBubbleView> views,
        IShopTimerControllerFactory timers,
        IShopPackagePopupPanelModel popup,
        IShopOfferAppearanceProvider appearances
    )
    {
        (_offer, _parent, _views, _timers, _popup, _appearances) = (offer, parent, views, timers, popup, appearances);
        _lifecycle = new CustomLifecycle(disposer);
        offer.Availability.IsPurchasable.Subscribe(Setup).AddTo(disposer);
    }

    private void Setup(bool isPurchasable)
    {
        // Comes before the check, so that false takes the bubble down and a repeated true does not
        // leave two.
        _lifecycle.Reset();
        if (!isPurchasable)
            return;
        // Spawning into the lifecycle ties the view's return to its pool to the next reset.
        var view = _views.Spawn(_lifecycle, _parent);
        _timers.Create(view.TimerView, _offer.Availability, _lifecycle);
        view.Button.OnClickAsObservable().Subscribe(_ => _popup.OpenPopupPanel(_offer)).AddTo(_lifecycle);
        // Throws for an id without an entry, so the offer must still be in the catalogue when it
        // becomes purchasable.
        var appearance = _appearances.GetDto(_offer.PackageId);
        // A discount of 0 or less hides the marker, though its text is set all the same.
        view.ShowDiscount.Is(appearance.DiscountPercentage > 0);
        view.Discount.Is(LocalizationService.DiscountPercentage(appearance.DiscountPercentage));
        // Hidden before the load starts, because the picture may come late or not at all.
        view.IsVisible.Is(false);
        view.Icon.Is(null);
        // Without an image the view stays spawned but hidden until the next reset.
        if (appearance.BubbleDto.Image is not { } image)
            return;
        // A picture that arrives after this bubble went back to its pool is let go unseen.
        var current = new BooleanDisposable();
        // A reset disposes this flag, which is how the callback below learns that its view has
        // been given up.
        _lifecycle.Add(current);
        image
            .Get()
            .Then(
                loaded =>
                {
                    if (current.IsDisposed)
                    {
                        // Nothing owns the picture yet, so it is unloaded by hand. Added to the
                        // lifecycle, it would be tied to the bubble that came after.
                        loaded.Unload();
                        return;
                    }
                    view.Icon.Is(loaded.Object);
                    view.IsVisible.Is(true);
                    // From here the lifecycle owns the picture. Clearing the icon on release keeps
                    // a pooled view from holding on to a sprite that is no longer loaded.
                    loaded.AddTo(_lifecycle, () => view.Icon.Is(null));
                },
                // Without its picture the bubble stays hidden.
                _ => { }
            );
    }

    public sealed class Factory
        : CustomFactory<IShopPackageModel, Widget, IDisposer, ShopPackageBubbleController, ShopPackageBubbleController>,
            IShopPackageBubbleControllerFactory;
}
