/*
 * Keeps, for one section id, the offers placed in it and whether the section is to be shown. A
 * change of the catalogue or of an offer's placement refills _packages; each new list then
 * rebuilds the visibility subscriptions, which write _isVisible. Two resettable lifecycles hold
 * these inner subscriptions, so that those of the previous offers end before new ones start.
 */
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Services.RemoteShop.Sections;

public interface IRemoteShopSectionModel
{
    string Id { get; }

    /// <summary>The offers placed here, in catalogue order.</summary>
    IReadOnlyReactiveProperty<IReadOnlyList<IShopPackageModel>> Packages { get; }

    /// <summary>While one of its offers is available and purchasable, or bought and meant to stay.</summary>
    IReadOnlyReactiveProperty<bool> IsVisible { get; }
}

public sealed class RemoteShopSectionModel : IRemoteShopSectionModel
{
    private readonly ReactiveProperty<IReadOnlyList<IShopPackageModel>> _packages = new([]);
    private readonly ReactiveProperty<bool> _isVisible = new(false);

    public RemoteShopSectionModel(string id, IRemoteShopPackageCollectionModel catalogue, IDisposer disposer)
    {
        // Set before the subscriptions, because PlacementHere compares against it as soon as they
        // run.
        Id = id;
        var offerSubscriptions = new CustomLifecycle(disposer);
        var visibilitySubscriptions = new CustomLifecycle(disposer);
        var offers = catalogue.Packages;
        // The leading unit causes the first fill without a catalogue change, and OncePerFrame
        // turns a burst of changes into one rebuild.
        Streams
            .ReturnUnit.Merge(offers.ObserveAdd().AsUnit())
            .Merge(offers.ObserveRemove().AsUnit())
            .Merge(offers.ObserveReplace().AsUnit())
            .Merge(offers.ObserveMove().AsUnit())
            .Merge(offers.ObserveReset())
            .OncePerFrame()
            .Subscribe(_ =>
            {
                // Without the reset, each catalogue change would add another set of placement
                // subscriptions, and offers that have left would still cause refills.
                offerSubscriptions.Reset();
                // StartWith fills the list at once; otherwise it would stay as it was until some
                // placement is updated.
                offers
                    .Select(offer => offer.Placement.OnUpdated)
                    .Merge()
                    .StartWith(Unit.Default)
                    .Subscribe(_ => _packages.Value = [.. offers.Where(IsPlacedHere)])
                    .AddTo(offerSubscriptions);
            })
            .AddTo(disposer);

        _packages
            .Subscribe(placed =>
            {
                visibilitySubscriptions.Reset();
                // Without offers nothing is shown, also once the last one has gone.
                if (placed.Count == 0)
                {
                    _isVisible.Value = false;
                    return;
                }
                placed
                    .Select(IsVisibleHere)
                    .CombineUsingOr()
                    .Subscribe(visible => _isVisible.Value = visible)
                    .AddTo(visibilitySubscriptions);
            })
            .AddTo(disposer);
    }

    public string Id { get; }
    public IReadOnlyReactiveProperty<IReadOnlyList<IShopPackageModel>> Packages => _packages;
    public IReadOnlyReactiveProperty<bool> IsVisible => _isVisible;

    private bool IsPlacedHere(IShopPackageModel offer) => PlacementHere(offer) is not null;

    private IPackagePlacementItem? PlacementHere(IShopPackageModel offer) =>
        offer.Placement.SectionItems.FirstOrDefault(item =>
            string.Equals(item.SectionId, Id, StringComparison.Ordinal)
        );

    private IObservable<bool> IsVisibleHere(IShopPackageModel offer)
    {
        // The placement is read again on each update, as the flag may change; an offer no longer
        // placed here counts as false.
        var stays = offer
            .Placement.OnUpdated.StartWith(Unit.Default)
            .Select(_ => PlacementHere(offer)?.StayInShopWhenPurchased ?? false);
        var availability = offer.Availability;
        // A bought offer that stays (not purchasable, stay, available) is visible, while a
        // purchasable one that is not available is hidden. CombineLatest gives nothing until all
        // three sources have a value.
        return availability.IsPurchasable.CombineLatest(
            stays,
            availability.IsAvailable,
            (purchasable, stay, available) => (purchasable || stay) && available
        );
    }

    public sealed class Factory : CustomFactory<string, IRemoteShopSectionModel, RemoteShopSectionModel>;
}
