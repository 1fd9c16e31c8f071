/*
 * Shows one shop section inside the scrolling list and keeps its offers in priority order. Show
 * spawns a pooled view when the section becomes visible, and its package list then drives
 * SpawnOffers, which creates one ShopPackageController per offer. Cards that reappear later
 * trigger ReorderOffers. Three lifecycles end at different moments: the view's, that of the
 * current offer list and that of the running currency count. Scroll requests are matched by
 * section id and handled by ScrollHere.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Shop.Offers.Cards;
using CountingHouse.Game.Shop.Sections;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Sections;

namespace CountingHouse.Game.Shop.Panel.Sections;

public interface IShopSectionControllerFactory
    : IFactory<IRemoteShopSectionModel, ScrollView, IDisposer, IReorderableController>;

/// <summary>A section while the shop is open: its view while it has offers to show, in their priority order.</summary>
public sealed class ShopSectionController : IReorderableController
{
    /// <summary>How far above a section's top the list stops, so that its header stands clear.</summary>
    public const float PositionOffset = -20;

    private readonly IRemoteShopSectionModel _section;
    private readonly ScrollView _scroll;
    private readonly IViewPool<ShopSectionView> _views;
    private readonly ShopPackageController.Factory _packages;
    private readonly IShopPackageVisibilityProvider _visibility;
    private readonly IShopSectionConfig _config;
    private readonly IShopSectionCurrencyConfig _currencies;
    private readonly ICurrencyCollectionProvider _amounts;
    private readonly ICustomLifecycle _sectionLifecycle;
    private readonly ICustomLifecycle _offers;
    private readonly ICustomLifecycle _currencyAnimation;
    private readonly Dictionary<IShopPackageModel, ShopPackageController> _controllers = [];
    /// <summary>
    /// A copy of the latest package list, kept so that a later reorder works on the same offers
    /// that were spawned.
    /// </summary>
    private IReadOnlyList<IShopPackageModel> _list = [];
    /// <summary>
    /// Null while the section is hidden; Reorder and ScrollHere then do nothing.
    /// </summary>
    private ShopSectionView? _view;
    private Tween? _scrollTween;

    public ShopSectionController(
        IRemoteShopSectionModel section,
        ScrollView scroll,
        IDisposer disposer,
        IViewPool<ShopSectionView> views,
        ShopPackageController.Factory packages,
        IShopPackageVisibilityProvider visibility,
        IShopSectionScrollModel scrollModel,
        ICurrencyCollectionProvider amounts,
        IShopSectionConfig config,
        IShopSectionCurrencyConfig currencies
    )
    {
        (_section, _scroll, _views, _packages, _visibility) = (section, scroll, views, packages, visibility);
        (_config, _currencies, _amounts) = (config, currencies, amounts);
        _sectionLifecycle = new CustomLifecycle(disposer);
        _offers = new CustomLifecycle(disposer);
        _currencyAnimation = new CustomLifecycle(disposer);
        section.IsVisible.Subscribe(Show).AddTo(disposer);
        scrollModel.OnScrollTo.Where(IsMine).Subscribe(_ => ScrollHere(animated: true)).AddTo(disposer);
        scrollModel.OnJumpTo.Where(IsMine).Subscribe(_ => ScrollHere(animated: false)).AddTo(disposer);
        // The scroll tween belongs to none of the lifecycles, so it has to be killed separately.
        disposer.OnDisposal(() => _scrollTween?.Kill());
    }

    /// <summary>
    /// Moves this section behind its siblings, so a caller going through all sections in order ends
    /// up with that order.
    /// </summary>
    public void Reorder() => _view?.Node.SetAsLastSibling();

    private bool IsMine(string id) => string.Equals(id, _section.Id, StringComparison.Ordinal);

    private void Show(bool visible)
    {
        // The count and the offers are ended before the view's own lifecycle, so nothing keeps
        // working on a view that the pool may hand out again.
        _currencyAnimation.Reset();
        _offers.Reset();
        _sectionLifecycle.Reset();
        _view = null;
        if (!visible)
            return;
        var id = _section.Id;
        var view = _view = _views.Spawn(_sectionLifecycle, _scroll.Content);
        // Also clears the field when the owner's disposer ends the section without another call to
        // Show.
        _sectionLifecycle.OnDisposal(() => _view = null);
        view.SectionName.Is(LocalizationService.GetTerm(_config.GetHeaderLocaKey(id)));
        view.SectionIcon.Is(_config.GetScrollButtonIcon(id));
        var showsCurrency = _currencies.ShouldShowCurrency(id);
        view.ShowCurrency.Is(showsCurrency);
        // Lives with the view, while the cards live in _offers, so a new package list replaces the
        // cards and keeps the section's view.
        _section.Packages.Subscribe(list => SpawnOffers(view, list)).AddTo(_sectionLifecycle);
        if (showsCurrency)
            FollowAmount(view, _currencies.GetCurrencyType(id));
    }

    // The count is a tween that writes the label: each new amount restarts it from what is shown towards the amount.
    private void FollowAmount(ShopSectionView view, CurrencyType currency)
    {
        var amount = view.AnimatedCurrencyAmount;
        amount.SetupBounceTween(_sectionLifecycle);
        _amounts[currency]
            .Amount.Subscribe(value =>
            {
                // Stops the count towards the previous amount, as two tweens would otherwise write
                // the same label.
                _currencyAnimation.Reset();
                amount
                    .DoValueAnimation(value, shown => LocalizationService.CurrencyAmountWithIcon(shown, currency))
                    .AddTo(_currencyAnimation);
            })
            .AddTo(_sectionLifecycle);
    }

    private void SpawnOffers(ShopSectionView view, IReadOnlyList<IShopPackageModel> list)
    {
        // Disposes the old cards and, through the callback registered below, empties _controllers
        // before it is filled again.
        _offers.Reset();
        _list = [.. list];
        foreach (var offer in Ordered(_list))
            _controllers[offer] = _packages.Create(offer, view, _section.Id, _offers);
        _offers.OnDisposal(_controllers.Clear);
        // Skip(1) drops each offer's starting visibility, since the loop above has just created
        // the cards in order. IfTrue leaves out cards being hidden, which don't disturb the order
        // of the rest. Several returning in one frame cause one reorder.
        _list
            .Select(offer => _visibility.GetShopPackageVisibility(offer, _section.Id).Skip(1).IfTrue())
            .Merge()
            .OncePerFrame()
            .Subscribe(_ => ReorderOffers())
            .AddTo(_offers);
    }

    // A card that comes back is spawned last, so every visible one is moved back into place.
    private void ReorderOffers()
    {
        // With priorities A, B, C and B coming back as A, C, B, the calls run A, B, C. Hidden
        // offers are skipped because they have no card.
        foreach (var offer in Ordered(_list).Where(offer => _visibility.IsShopPackageVisible(offer, _section.Id)))
            if (_controllers.TryGetValue(offer, out var controller))
                controller.Reorder();
    }

    // OrderByDescending is stable: equal priorities keep the section's order.
    private IEnumerable<IShopPackageModel> Ordered(IEnumerable<IShopPackageModel> offers) =>
        offers.OrderByDescending(offer => ShopPackageVisibilityProvider.Priority(offer, _section.Id));

    /// <summary>
    /// Brings the section's top into view, by a glide or at once. The request is dropped, not kept
    /// for later, when the section has no view or the list is inactive.
    /// </summary>
    private void ScrollHere(bool animated)
    {
        if (_view is not { } view || !_scroll.Node.IsActiveInHierarchy)
            return;
        // Positions are measured next, so the layout must first take in cards that have just been
        // spawned or removed.
        _scroll.Viewport.RebuildLayout();
        var content = _scroll.Content;
        var top = content.Rect.Max.Y - view.Widget.RectIn(content).Max.Y;
        // A section 300 below the content's top gives 300 - 20 = 280. The first section gives -20,
        // raised to 0, and a section near the end is held at MaxOffset.
        var target = Math.Clamp(top + PositionOffset, 0, _scroll.MaxOffset);
        // The list's own movement and an earlier glide both write the offset, so they are stopped
        // before the new target is applied.
        _scroll.StopMovement();
        _scrollTween?.Kill();
        if (animated)
            _scrollTween = Tween.To(() => _scroll.Offset, ScrollWhileOpen, target, _config.ScrollDuration);
        else
            _scroll.Offset = target;
    }

    // A glide still going when the shop closes would move it again once it reopens at its top.
    private void ScrollWhileOpen(float offset)
    {
        if (_scroll.Node.IsActiveInHierarchy)
            _scroll.Offset = offset;
        else
            _scrollTween?.Kill();
    }

    public sealed class Factory
        : CustomFactory<IRemoteShopSectionModel, ScrollView, IDisposer, IReorderableController, ShopSectionController>,
            IShopSectionControllerFactory;
}
