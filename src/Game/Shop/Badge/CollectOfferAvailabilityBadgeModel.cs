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

    /// <summary>What a section's own tab tells: a gift that waits there, else keys for the chests that it sells.</summary>
    IObservable<CollectOfferBadgeState> BadgeStateOf(string sectionId);
}

/// <summary>Something in the shop costs nothing now, or else the player holds keys for chests.</summary>
public sealed class CollectOfferAvailabilityBadgeModel : AbstractDisposableFeature, ICollectOfferAvailabilityBadgeModel
{
    public static readonly IReadOnlyList<ShopPurchaseType> WatchedShopPurchaseTypes =
    [
        ShopPurchaseType.Free,
        ShopPurchaseType.AdWatch,
    ];

    private readonly IRemoteShopPackageCollectionModel _catalogue;
    private readonly ICustomLifecycle _shopInventory;
    private readonly ReactiveProperty<bool> _isAnyFreeOfferAvailable = new(false);
    private readonly ReactiveProperty<IReadOnlySet<string>> _freeSections = new(new HashSet<string>());
    private readonly ReactiveProperty<IReadOnlySet<string>> _keySections = new(new HashSet<string>());
    private readonly int[] _keyCurrencies;

    public CollectOfferAvailabilityBadgeModel(
        IRemoteShopPackageCollectionModel catalogue,
        IGameItemCollectionModel owned,
        IGameItemData items,
        ICustomLifecycle shopInventory
    )
    {
        (_catalogue, _shopInventory) = (catalogue, shopInventory);
        _keyCurrencies = [.. items.GetKeyTypes().Select(type => (int)type)];
        var keys = items.GetKeyTypes().SelectMany(owned.OfType).Select(key => key.Amount).ToArray();
        ChestKeyCount = (
            keys.Length == 0 ? Observable.Return(0) : keys.CombineLatest(amounts => amounts.Sum(a => (int)a))
        )
            .ToReadOnlyReactiveProperty(0)
            .AddTo(Disposer);
        catalogue
            .Packages.ObserveCountChanged(notifyCurrentCount: true)
            .Subscribe(_ => WatchFreeOffers())
            .AddTo(Disposer);
        BadgeState = _isAnyFreeOfferAvailable
            .CombineLatest(ChestKeyCount, StateOf)
            .OncePerFrame()
            .ToReadOnlyReactiveProperty(StateOf(_isAnyFreeOfferAvailable.Value, ChestKeyCount.Value))
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsAnyFreeOfferAvailable => _isAnyFreeOfferAvailable;
    public IReadOnlyReactiveProperty<int> ChestKeyCount { get; }
    public IReadOnlyReactiveProperty<CollectOfferBadgeState> BadgeState { get; }

    public IObservable<CollectOfferBadgeState> BadgeStateOf(string sectionId) =>
        _freeSections
            .CombineLatest(
                _keySections,
                ChestKeyCount,
                (free, keyed, keys) => StateOf(free.Contains(sectionId), keyed.Contains(sectionId) ? keys : 0)
            )
            .DistinctUntilChanged();

    private static CollectOfferBadgeState StateOf(bool anyFree, int keys) =>
        anyFree ? CollectOfferBadgeState.Free
        : keys >= 1 ? CollectOfferBadgeState.KeyCounter
        : CollectOfferBadgeState.Hidden;

    private void WatchFreeOffers()
    {
        _shopInventory.Reset();
        _keySections.Value = SectionsOf(
            _catalogue.Packages.Where(offer =>
                offer.Purchasing.PurchaseType == ShopPurchaseType.InGameCurrency
                && _keyCurrencies.Contains(offer.Purchasing.CurrencyType)
            )
        );
        var watched = _catalogue
            .Packages.Where(offer => WatchedShopPurchaseTypes.Contains(offer.Purchasing.PurchaseType))
            .ToArray();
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
            _freeSections.Value = new HashSet<string>();
            return;
        }
        signals
            .CombineLatest(values => values.ToArray())
            .Subscribe(values =>
            {
                _isAnyFreeOfferAvailable.Value = values.Any(value => value);
                _freeSections.Value = SectionsOf(watched.Where((_, i) => values[i]));
            })
            .AddTo(_shopInventory);
    }

    private static HashSet<string> SectionsOf(IEnumerable<IShopPackageModel> offers) =>
        [.. offers.SelectMany(offer => offer.Placement.SectionItems.Select(placed => placed.SectionId))];
}
