/*
 * Works out the one badge state that the shop's badges share, from two sources: whether a free or
 * ad-paid offer can be collected, and how many chest keys the player holds. The key count sums the
 * amounts of the key items found at construction. The offer flag is watched anew whenever the
 * number of packages changes, and follows the offers' own signals in between. StateOf ranks the
 * two sources, and the result passes through OncePerFrame before it is published.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Tables;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Badge;

public interface ICollectOfferAvailabilityBadgeModel
{
    IReadOnlyReactiveProperty<bool> IsAnyFreeOfferAvailable { get; }
    IReadOnlyReactiveProperty<int> ChestKeyCount { get; }
    IReadOnlyReactiveProperty<CollectOfferBadgeState> BadgeState { get; }
}

/// <summary>Something in the shop costs nothing now, or else the player holds keys for chests.</summary>
public sealed class CollectOfferAvailabilityBadgeModel : AbstractDisposableFeature, ICollectOfferAvailabilityBadgeModel
{
    /// <summary>
    /// An offer paid for by watching an advert counts as free here.
    /// </summary>
    public static readonly IReadOnlyList<ShopPurchaseType> WatchedShopPurchaseTypes =
    [
        ShopPurchaseType.Free,
        ShopPurchaseType.AdWatch,
    ];

    private readonly IRemoteShopPackageCollectionModel _catalogue;
    /// <summary>
    /// Owns the subscription to the current offers' signals only, so that WatchFreeOffers can reset
    /// it without ending those in Disposer.
    /// </summary>
    private readonly ICustomLifecycle _shopInventory;
    private readonly ReactiveProperty<bool> _isAnyFreeOfferAvailable = new(false);

    public CollectOfferAvailabilityBadgeModel(
        IRemoteShopPackageCollectionModel catalogue,
        IGameItemCollectionModel owned,
        IGameItemData items,
        ICustomLifecycle shopInventory
    )
    {
        (_catalogue, _shopInventory) = (catalogue, shopInventory);
        // The key items are collected once; after this only their amounts are followed.
        var keys = items.GetKeyTypes().SelectMany(owned.OfType).Select(key => key.Amount).ToArray();
        // Without key items there is nothing to combine, so a constant 0 takes the place of the
        // sum. Amounts of 2 and 3 give 5.
        ChestKeyCount = (
            keys.Length == 0 ? Observable.Return(0) : keys.CombineLatest(amounts => amounts.Sum(a => (int)a))
        )
            .ToReadOnlyReactiveProperty(0)
            .AddTo(Disposer);
        // Asking for the current count runs WatchFreeOffers during construction, so the offers are
        // already watched when BadgeState below takes its initial value.
        catalogue
            .Packages.ObserveCountChanged(notifyCurrentCount: true)
            .Subscribe(_ => WatchFreeOffers())
            .AddTo(Disposer);
        // The initial state is worked out directly, so that a reader has a fitting one before the
        // stream delivers its first.
        BadgeState = _isAnyFreeOfferAvailable
            .CombineLatest(ChestKeyCount, StateOf)
            .OncePerFrame()
            .ToReadOnlyReactiveProperty(StateOf(_isAnyFreeOfferAvailable.Value, ChestKeyCount.Value))
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsAnyFreeOfferAvailable => _isAnyFreeOfferAvailable;
    public IReadOnlyReactiveProperty<int> ChestKeyCount { get; }
    public IReadOnlyReactiveProperty<CollectOfferBadgeState> BadgeState { get; }

    /// <summary>
    /// Free outranks keys: (true, 5) gives Free, (false, 5) gives KeyCounter and (false, 0) gives
    /// Hidden.
    /// </summary>
    private static CollectOfferBadgeState StateOf(bool anyFree, int keys) =>
        anyFree ? CollectOfferBadgeState.Free
        : keys >= 1 ? CollectOfferBadgeState.KeyCounter
        : CollectOfferBadgeState.Hidden;

    private void WatchFreeOffers()
    {
        // Without this reset the earlier offers would go on writing to the same flag.
        _shopInventory.Reset();
        var watched = _catalogue
            .Packages.Where(offer => WatchedShopPurchaseTypes.Contains(offer.Purchasing.PurchaseType))
            .ToArray();
        // An offer counts only while it is both available and purchasable; one of the two is not
        // enough.
        var signals = watched
            .Select(offer =>
                offer.Availability.IsAvailable.CombineLatest(
                    offer.Availability.IsPurchasable,
                    (available, purchasable) => available && purchasable
                )
            )
            .ToArray();
        // With nothing left to collect the badge must let go, not keep the last offer's answer.
        if (signals.Length == 0)
        {
            _isAnyFreeOfferAvailable.Value = false;
            return;
        }
        // One true among the signals suffices: false, true, false sets the flag, and it falls only
        // when the last true one turns false.
        signals
            .CombineLatest(values => values.Any(value => value))
            .Subscribe(any => _isAnyFreeOfferAvailable.Value = any)
            .AddTo(_shopInventory);
    }
}
