/*
 * Keeps the list of live offers matched to the latest valid records. UpdateContent removes offers
 * whose id is gone, updates those whose record has a higher version, creates offers for new ids,
 * and then disposes the local conditions of records that no offer took. OnUpdated fires once at
 * the end, after the list has settled.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Services.RemoteShop.Availability;
using CountingHouse.Services.RemoteShop.Validation;

namespace CountingHouse.Services.RemoteShop.Catalogue;

public sealed class RemoteShopPackageCollectionModel(IFactory<IDisposer, IShopPackageModel> offers, IDisposer disposer)
    : IRemoteShopPackageCollectionModel
{
    private readonly ReactiveCollection<IShopPackageModel> _packages =
        new ReactiveCollection<IShopPackageModel>().AddTo(disposer);
    private readonly Signal<Unit> _updated = new Signal<Unit>().AddTo(disposer);

    public IReadOnlyReactiveCollection<IShopPackageModel> Packages => _packages;
    public IObservable<Unit> OnUpdated => _updated;

    public void UpdateContent(ShopPackageDto[] records)
    {
        // Compares by reference, so two records with equal values are still tracked apart.
        var applied = new HashSet<ShopPackageDto>(ReferenceEqualityComparer.Instance);
        // Collected into a list first, because removing while enumerating _packages would fail.
        var gone = _packages.Where(offer => !records.Any(record => SameId(record.PackageId, offer.PackageId))).ToList();
        foreach (var offer in gone)
            _packages.Remove(offer);

        foreach (var offer in _packages)
        {
            var record = records.FirstOrDefault(record => SameId(record.PackageId, offer.PackageId));
            // An offer at version 3 stays when the record has 3 or 2; only 4 or higher replaces
            // it.
            if (record is null || offer.PackageVersion >= record.PackageVersion)
                continue;
            offer.UpdateContent(record);
            applied.Add(record);
        }

        foreach (var record in records)
        {
            // Also skips a repeated id, since the first record with it has already added its offer
            // by now.
            if (TryGet(record.PackageId, out _))
                continue;
            var offer = offers.Create(disposer);
            // Filled before it is added, so observers of Packages see an offer with its id and
            // parts set.
            offer.UpdateContent(record);
            _packages.Add(offer);
            applied.Add(record);
        }

        // Conditions made for a record that no offer took would otherwise keep their timers for good.
        foreach (var record in records.Where(record => !applied.Contains(record)))
            ReleaseLocalComponents(record);
        _updated.OnNext(Unit.Default);
    }

    public bool TryGet(string packageId, [NotNullWhen(true)] out IShopPackageModel? offer)
    {
        offer = _packages.FirstOrDefault(package => SameId(package.PackageId, packageId));
        return offer is not null;
    }

    public static void ReleaseLocalComponents(ShopPackageDto record)
    {
        foreach (var component in record.AvailabilityDto.Components)
            if (component.Lifetime == AvailabilityComponentLifetime.Local)
                component.Dispose();
    }

    private static bool SameId(string a, string b) => string.Equals(a, b, StringComparison.Ordinal);
}
